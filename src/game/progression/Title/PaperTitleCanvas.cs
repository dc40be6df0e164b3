/*
 * Runs the title screen as two states, the menu and the level choice, and opens the other panels
 * from it. Place builds both panels hidden, and ShowPanel reveals the one that matches
 * thisTitleState, so a change of state must set the field before that call. The camera moves with
 * the state: entering the level choice looks at the highest reached level, and going back restores
 * the menu view. The options and gift panels cover the menu by hiding it, and their close handlers
 * show it again.
 */
namespace Veldrun.Game;

/// <summary>The title screen: its menu, the level choice, and the doors to the book, the market, the options and the gifts.</summary>
public sealed class PaperTitleCanvas : Singleton<PaperTitleCanvas>
{
    public enum TitleState
    {
        Title,
        LevelChoose,
    }

    public const float MenuViewSize = 5;

    /// <summary>
    /// Starts as Title, the enum's zero value. The cloud bank reads it each step to decide where to
    /// rest.
    /// </summary>
    public TitleState thisTitleState;
    public SceneObject idlePanel = null!;
    public SceneObject levelChoosePanel = null!;
    public Label versionText = null!;
    public GetWishlistRewardPanel getWishlistRewardPanel = null!;
    /// <summary>
    /// Null until the options are first opened; the panel is then kept and shown again while it
    /// exists.
    /// </summary>
    public SceneObject? optionsPanel;

    /// <param name="themes">The theme of each level, level 1 first.</param>
    public static void Place(List<LevelContainer.MapThemeType> themes) => SceneObject.Build("title canvas", null, self =>
    {
        self.Add(new Canvas(CanvasOrders.Main));
        var canvas = self.Add<PaperTitleCanvas>();
        // Above the corner, where the developer overlay writes the scene's name once a level has been played.
        canvas.versionText = self.Text("", new(-220, 50), new(400, 40), Ui.SmallSize, TextAlign.Right).Anchored(Anchors.BottomRight);
        canvas.versionText.Halo = true;
        canvas.idlePanel = TitlePanel.Build(canvas).Hidden().Object;
        canvas.levelChoosePanel = LevelChoosePanel.Build(canvas, themes).Hidden().Object;
        canvas.getWishlistRewardPanel = GetWishlistRewardPanel.Build(self, canvas.CloseGetWishlistRewardPanel).Hidden();
        return canvas;
    });

    public void ShowPanel()
    {
        HidePanels();
        (thisTitleState == TitleState.Title ? idlePanel : levelChoosePanel).SetActive(true);
    }

    public void StartButtonClick() => EnterLevelChooseState();

    public void EnterLevelChooseState()
    {
        thisTitleState = TitleState.LevelChoose;
        ShowPanel();
        // Looks at the highest reached level, which need not be the one last chosen in the list.
        LevelChoosePanel.LookAt(GameFile.CurrentGameFile.reachedLevelMax);
    }

    public void LevelChoosePanelBackButtonClick()
    {
        thisTitleState = TitleState.Title;
        MainCam.Instance.ViewTo(MenuViewSize);
        MainCam.Instance.PosTo(Vector2.Zero);
        ShowPanel();
    }

    /// <summary>
    /// Out-of-range numbers are clamped: 0 loads level 1, and anything past the end loads the last
    /// level.
    /// </summary>
    public void ChooseLevel(int level) => GameManager.Instance.LoadTargetScene(Math.Clamp(level, 1, LevelCatalog.LevelCount));

    public void UpgradeButtonClick() => Templates.Create("Prefab/ui/paper/paperUpgradePanel", Object);

    public void MarketButtonClick() => Templates.Create(MarketPanel.TemplatePath, Object);

    public void OptionsButtonClick()
    {
        HidePanels();
        // Created on demand, and again if the earlier panel has since been removed.
        if (!optionsPanel.Exists()) optionsPanel = Templates.Create("Prefab/ui/paper/optionsPanel", Object);
        optionsPanel.SetActive(true);
    }

    public void OptionsPanelCloseButtonClick()
    {
        idlePanel.SetActive(true);
        // The version label holds translated text, so it is written again in the language in force
        // after the options close.
        ShowVersion();
    }

    public void QuitButtonClick() => GameManager.Instance.QuitGame();

    public void OpenGetWishlistRewardPanel() => OpenGift(WishlistGiftBoxButton.GiftBoxType.WishLish);

    public void OpenOldPlayerRewardPanel() => OpenGift(WishlistGiftBoxButton.GiftBoxType.OldPlayer);

    public void OpenSteamPlayerRewardPanel() => OpenGift(WishlistGiftBoxButton.GiftBoxType.SteamPlayer);

    public void OpenSteamGoodCommentRewardPanel() => OpenGift(WishlistGiftBoxButton.GiftBoxType.SteamGoodComment);

    public void CloseGetWishlistRewardPanel()
    {
        idlePanel.SetActive(true);
        getWishlistRewardPanel.Object.SetActive(false);
    }

    public void ClearSaveButtonClick() => PaperDataManager.Instance.ResetData();

    public void AddMoneyButtonClick() => GameManager.Instance.AddMoneyButtonClick();

    /// <summary>Forgets the progress, the heroes and every setting, and starts the title anew.</summary>
    public void ClearAllData()
    {
        // The three stores are cleared before the restart, so that the title comes up from the
        // emptied state.
        PaperDataManager.Instance.ResetData();
        PaperHeroDataManager.Instance.ResetData();
        Settings.DeleteAll();
        Log.Info("delate all data");
        GameManager.Instance.RestartGame();
    }

    /// <summary>Opens one more level, without saving.</summary>
    public void NextLevelTest()
    {
        GameFile.CurrentGameFile.reachedLevelMax++;
        // The refresh must follow the increase, so that the map is redrawn for the new highest
        // level.
        TitleLevelPartitionsManager.instance?.RefreshALlPartitions();
    }

    protected override void OnCreate() => ShowPanel();

    protected override void OnStart()
    {
        ShowVersion();
        // After a battle the player returns to the level choice; otherwise the menu shown by
        // OnCreate stays.
        if (TemporaryDataManager.Instance.cameFromBattle) EnterLevelChooseState();
    }

    private void ShowVersion() => versionText.Text = $"{LanguageManager.GetLocalizedText("version")}:{App.Version}";

    private void HidePanels()
    {
        idlePanel.SetActive(false);
        levelChoosePanel.SetActive(false);
    }

    private void OpenGift(WishlistGiftBoxButton.GiftBoxType kind)
    {
        idlePanel.SetActive(false);
        // The kind is set while the panel is still inactive, so it is already in place when the
        // panel becomes active.
        getWishlistRewardPanel.thisGiftType = kind;
        getWishlistRewardPanel.Object.SetActive(true);
    }
}
