/*
 * Drives the older upgrade panel, where currentType names the open page. A page mark calls
 * ChangePage, which sets the type, redraws the marks and rebuilds the rows; OnStart takes the same
 * path without choosing a type. Marks must be handled before rows, because ShowPageMarks may force
 * the type that the rows are filtered by. Rows call back into CheckAllContainersUnlocked after a
 * purchase, and the currency amounts are copied from MoneyManager each frame.
 */
using static Veldrun.Game.UpgradeDataSO;

namespace Veldrun.Game;

/// <summary>The older upgrade panel: pages of upgrades for the older currencies, whose rows unlock one after another.</summary>
public sealed partial class UpgradePanel : Singleton<UpgradePanel>
{
    public const string TemplatePath = "Prefab/ui/upgradePanel";

    /// <summary>
    /// The order matters twice: it gives the index that ChangePage takes and the order of the marks
    /// from top to bottom.
    /// </summary>
    private static readonly UpgradeType[] WarPages =
        [UpgradeType.Base, UpgradeType.Building, UpgradeType.Command, UpgradeType.Ability, UpgradeType.Training];

    public UpgradeType currentType;
    public List<UpgradeContainer> containerList = [];
    public float containerDistance = 160;
    public WashedButton nextLevelButton = null!, homeButton = null!, restartButton = null!, backButton = null!;
    public Color commangPageMarkDefaultColor = Color.White;
    public float pageMarkGapDistance = 120;
    public AbilityLearnPanel? abilityLearnPanel;
    public Label levelIndexText = null!;
    public SceneObject containersPanel = null!;

    private readonly Dictionary<UpgradeType, WashedButton> pageMarks = [];
    private SceneObject page = null!;
    private Label emptyPageText = null!;
    private Label coinsText = null!, ironText = null!, magicStonesText = null!;

    /// <summary>
    /// Scene index 0 counts as the title scene.
    /// </summary>
    private static bool OnTitle => GameManager.Instance.CurrentSceneIndex() == 0;

    private static IEnumerable<UpgradeDataSO> Upgrades => Resources.LoadAll<UpgradeDataSO>(Folder);

    public void ChangePage(int pageIndex)
    {
        // An index outside the array keeps the current type, and the page is still redrawn.
        if (pageIndex >= 0 && pageIndex < WarPages.Length) currentType = WarPages[pageIndex];
        ShowPageMarks();
        SpawnUpgradeContainers();
    }

    public void NextLevelButtonClick()
    {
        GameManager.Instance.LoadNextScene();
        DataManager.Instance.SetNewReachedLevel(GameManager.Instance.CurrentSceneIndex() + 1);
    }

    public void RestartButtonClick() => GameManager.Instance.RestartGame();

    public void BackToTitleButtonClick() => GameManager.Instance.BackToTitleScene();

    public void BackButtonClick() => Remove();

    public void ResetAllUpgrade()
    {
        foreach (var upgrade in Upgrades) upgrade.ResetLevel();
        // Rows must reread their levels before the locks are checked. This also writes real titles
        // into locked rows, which the check then covers again.
        foreach (var row in containerList) row.ShowContainer();
        CheckAllContainersUnlocked();
    }

    public void SetNextLevelButtonActive(bool active) =>
        (nextLevelButton.Button.Interactable, nextLevelButton.Wash.Color) = (active, active ? Color.White : Color.Grey);

    public void ShowButtons()
    {
        foreach (var button in new[] { nextLevelButton, homeButton, restartButton }) button.Object.SetActive(!OnTitle);
        backButton.Object.SetActive(OnTitle);
    }

    public void ShowPageMarks()
    {
        UpgradeType[] offered = GameManager.Instance.thisGameMode switch
        {
            GameManager.GameMode.TD => [UpgradeType.TD],
            GameManager.GameMode.Hero => [UpgradeType.Hero],
            _ => WarPages,
        };
        // A mode that offers a single type overrides whatever was selected before.
        if (offered is [var only]) currentType = only;

        foreach (var (type, mark) in pageMarks)
        {
            mark.Object.SetActive(offered.Contains(type));
            // Marks step down by 120: 290, 170, 50 and so on. A type that is not offered has index
            // -1 and lands one step above the first, but it is inactive.
            mark.Object.LocalPosition = FirstMark - new Vector2(0, pageMarkGapDistance * Array.IndexOf(offered, type));
            mark.Wash.Color = type == currentType ? Color.Yellow : commangPageMarkDefaultColor;
        }
    }

    public void SpawnUpgradeContainers()
    {
        var showsAbilities = currentType == UpgradeType.Ability;
        if (showsAbilities) ShowAbilityPanel();
        else HideAbilityPanel();

        // On the ability page nothing passes the filter, so the rebuild leaves no rows behind.
        var upgrades = Upgrades.Where(upgrade => !showsAbilities && upgrade.thisUpgradeType == currentType && !upgrade.hide);
        // Sorting by first price also sets the unlock chain, since each row depends on the one
        // above. Each upgrade shown needs at least one price. Rows sit at 260, 100, -60 and so on.
        containerList.Rebuild(
            upgrades.OrderBy(upgrade => upgrade.priceList[0]),
            (upgrade, index) => UpgradeContainer.Build(containersPanel, new(0, FirstRowY - containerDistance * index), upgrade));
        emptyPageText.Object.SetActive(containerList.Count == 0);
        CheckAllContainersUnlocked();
    }

    public void CheckAllContainersUnlocked()
    {
        // The first row is always open; another needs a level above 0 in the row before it. Levels
        // 1, 0, 0 open two rows and lock the third.
        foreach (var (index, row) in containerList.Index()) row.CheckLocked(index == 0 || containerList[index - 1].level > 0);
    }

    public void ShowAbilityPanel()
    {
        // Created on the first visit to the ability page and then reused, so until that visit
        // there is nothing to hide.
        abilityLearnPanel ??= Templates.Create<AbilityLearnPanel>(AbilityLearnPanel.TemplatePath, page);
        abilityLearnPanel.Object.SetActive(true);
        containersPanel.SetActive(false);
    }

    public void HideAbilityPanel()
    {
        abilityLearnPanel?.Object.SetActive(false);
        containersPanel.SetActive(true);
    }

    protected override void OnStart()
    {
        ShowButtons();
        ShowPageMarks();
        SpawnUpgradeContainers();
        levelIndexText.Text = $"{LanguageManager.GetText("levelIndex")}  {GameManager.Instance.CurrentSceneIndex()}";
        levelIndexText.Object.SetActive(!OnTitle);
    }

    protected override void OnFrame()
    {
        var money = MoneyManager.Instance;
        coinsText.Text = money.coinsCount.Text();
        ironText.Text = money.ironCount.Text();
        magicStonesText.Text = money.magicStoneCount.Text();
    }
}
