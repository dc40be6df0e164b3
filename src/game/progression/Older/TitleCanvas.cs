/*
 * Runs the older title screen by switching prepared panels on and off. The menu's handlers either
 * swap the title panel for another panel, lay a panel over it, or leave the scene. On start,
 * UpdateTitlePanel fits the language-dependent parts to the current language. Clearing the file
 * wipes the stored settings and then reloads the active scene.
 */
namespace Veldrun.Game;

/// <summary>The older title screen: its menu, and the panels that the menu opens.</summary>
public sealed partial class TitleCanvas : Singleton<TitleCanvas>
{
    public const string TemplatePath = "Prefab/ui/titleCanvas";

    public SceneObject titlePanel = null!;
    public LevelPanel levelPanel = null!;
    public GetWishlistRewardPanel getWishlistRewardPanel = null!;
    public UpgradePanel? upgradePanel;
    public Image titleZH = null!, titleEN = null!;
    public SceneObject delatePlayerFilePanel = null!;
    public Label qqGroupText = null!;
    public Button getWishlistRewardButton = null!;

    public void UpdateTitlePanel()
    {
        // Any language other than "en" or "zh" leaves the parts as they were; on a fresh screen
        // that means the English logo, with no notice and no gift button.
        if (LanguageManager.Instance.currentLanguage is not (("en" or "zh") and var language)) return;

        titleEN.Object.SetActive(language == "en");
        titleZH.Object.SetActive(language == "zh");
        qqGroupText.Object.SetActive(language == "zh");
        getWishlistRewardButton.Object.SetActive(language == "zh");
    }

    public void StartButtonClick() => Swap(titlePanel, levelPanel.Object);

    public void LevelPanelBackButtonClick() => BackToTitlePanel();

    public void BackToTitlePanel() => Swap(levelPanel.Object, titlePanel);

    /// <summary>Opens the progression book.</summary>
    public void UpgradeButtonClick() => Templates.Create(PaperUpgradePanel.TemplatePath, Object);

    /// <summary>Opens the older upgrade panel.</summary>
    public void ArmouryButtonClick()
    {
        // The panel's own back button removes it without clearing this field, so the test is
        // Exists() and not a plain null check. A panel that is still there is reused.
        if (!upgradePanel.Exists()) upgradePanel = Templates.Create<UpgradePanel>(UpgradePanel.TemplatePath, Object);
        upgradePanel.Object.SetActive(true);
    }

    /// <summary>
    /// The panel may not have been opened yet; Swap accepts null for the part to hide and still
    /// shows the title panel.
    /// </summary>
    public void UpgradePanelCancelButtonClick() => Swap(upgradePanel?.Object, titlePanel);

    public void OptionsButtonClick() => Templates.Create(OptionsPanel.OlderTemplatePath, Object);

    public void GetWishListRewardButtonClick() => Swap(titlePanel, getWishlistRewardPanel.Object);

    public void CloseGetWishlistRewardPanel() => Swap(getWishlistRewardPanel.Object, titlePanel);

    public void QuitButtonClick() => App.Quit();

    public void ClearFileButtonClick() => delatePlayerFilePanel.SetActive(true);

    public void ClearFileConfirmButtonClick()
    {
        // The deletion is saved before the scene reloads, so that the managers of the new scene
        // start from the emptied settings.
        Settings.DeleteAll();
        Settings.Save();
        delatePlayerFilePanel.SetActive(false);

        // This scene's managers still hold the old values, and would store them again at the next change.
        GameManager.Instance.LoadTargetSceneFast(Scenes.ActiveIndex);
    }

    public void ClearFileCancelButtonClick() => delatePlayerFilePanel.SetActive(false);

    protected override void OnCreate() => SteamManagerFixed.Instance?.Check();

    protected override void OnStart() => UpdateTitlePanel();

    private static void Swap(SceneObject? hidden, SceneObject shown)
    {
        hidden?.SetActive(false);
        shown.SetActive(true);
    }
}
