/*
 * Runs the book: it keeps the current page in thisPanelState, shows that page alone and handles
 * the buttons that lead out of the book. A page's click method goes through TurnTo, which stores
 * the state, calls ShowPanel and plays a sound if one is named. OnCreate animates the opening, and
 * OnStart turns to the first page and picks the ways on from FollowsLevel and gameLost. Whoever
 * opens the book must set gameLost before OnStart, because the buttons are not picked again
 * afterwards.
 */
namespace Veldrun.Game;

/// <summary>The progression book: the screen between levels, and the title's upgrade screen.</summary>
public sealed partial class PaperUpgradePanel : Singleton<PaperUpgradePanel>
{
    public const string TemplatePath = "Prefab/ui/paper/paperUpgradePanel";

    private const float OpeningSeconds = 0.25f;
    private const string TestSkinKey = "footmanSkinB";

    public enum PanelState
    {
        /// <summary>
        /// The number is the index into Pages and the name ends the translation key, so a new page
        /// needs the same place in both lists and a text. RuneMatching, for example, is 7 and uses
        /// "bookPageRuneMatching".
        /// </summary>
        Title,
        SoldiersTraining,
        HeroManager,
        HeroSummon,
        StrategyResearch,
        PartitionResearch,
        NextStep,
        RuneMatching,
        UpgradeTree,
    }

    public PanelState thisPanelState;
    public SceneObject upgradeTitlePanel = null!;
    public SceneObject soldiersTrainingPanel = null!;
    public SceneObject heroManagerPanel = null!;
    public SceneObject heroSummonPanel = null!;
    public SceneObject strategyResearchPanel = null!;
    public SceneObject partitionResearchPanel = null!;
    public SceneObject nextStepPanel = null!;
    public SceneObject runeMatchingPanel = null!;
    public SceneObject upgradeTreePanel = null!;
    public MoneyPanel moneyPanel = null!;
    public Button closeButton = null!;
    public Button continueButton = null!;
    public Button backToMapButton = null!;
    public Button restartButton = null!;

    /// <summary>The way back from every page but the first.</summary>
    public Button backButton = null!;

    public bool gameLost;

    private Sheet desk = null!;
    private SceneObject book = null!;
    private Label heading = null!;

    /// <summary>Whether the book was opened after a level, and not from the title menu.</summary>
    public static bool FollowsLevel => GameManager.Instance.thisGameMode != GameManager.GameMode.Title;

    /// <summary>Whether the book offers the next level: only after a level that was won, or a lost one could be passed over.</summary>
    public static bool LeadsOn => FollowsLevel && instance is { gameLost: false };

    /// <summary>In the order of <see cref="PanelState"/>.</summary>
    private SceneObject[] Pages =>
    [
        upgradeTitlePanel, soldiersTrainingPanel, heroManagerPanel, heroSummonPanel, strategyResearchPanel,
        partitionResearchPanel, nextStepPanel, runeMatchingPanel, upgradeTreePanel,
    ];

    /// <summary>The translation key of a page's name.</summary>
    public static string KeyOf(PanelState page) => "bookPage" + page;

    public void ShowPanel()
    {
        // Hiding all pages first means that the page open before need not be known.
        foreach (var page in Pages) page.SetActive(false);
        Pages[(int)thisPanelState].SetActive(true);

        moneyPanel.Object.SetActive(thisPanelState is PanelState.RuneMatching or PanelState.UpgradeTree);
        backButton.Object.SetActive(thisPanelState != PanelState.Title);
        heading.Text = LanguageManager.GetText(KeyOf(thisPanelState));
    }

    public void SoldiersTrainingButtonClick() => TurnTo(PanelState.SoldiersTraining, "flip");

    public void HeroManagerButtonClick() => TurnTo(PanelState.HeroManager, "flip");

    /// <summary>
    /// Clears the result panel at each visit, so that an earlier summoning does not stay on the
    /// page. If there is no such panel, the step is skipped.
    /// </summary>
    public void HeroSummonButtonClick()
    {
        TurnTo(PanelState.HeroSummon, "flip");
        heroSummonPanel.FindBelow<SummonResultPanel>()?.ClearPanel();
    }

    public void StrategyResearchButtonClick() => TurnTo(PanelState.StrategyResearch);

    public void PartitionResearchButtonClick() => TurnTo(PanelState.PartitionResearch);

    public void RuneMatchingButtonClick() => TurnTo(PanelState.RuneMatching);

    public void UpgradeTreeButtonClick() => TurnTo(PanelState.UpgradeTree);

    public void SummonPanelBackButtonClick() => TurnTo(PanelState.HeroManager, "back");

    public void BackToTitleButtonClick() => TurnTo(PanelState.Title, "back");

    public void NextStepButtonClick()
    {
        GameManager.Instance.LoadNextScene();
        // The index is read after LoadNextScene has returned, so the level recorded here depends
        // on when that call switches the index.
        DataManager.Instance.SetNewReachedLevel(GameManager.Instance.CurrentSceneIndex() + 1);
    }

    public void BackToMapButtonClick() => GameManager.Instance.BackToTitleScene();

    public void RestartButtonClick() => GameManager.Instance.RestartGame();

    public void CloseButtonClick()
    {
        // Remove first: the book's own music plays for as long as it exists.
        Remove();
        BGMManager.Instance.BGMPlay();
    }

    /// <summary>
    /// Made below the book's own object, as are the other popups here, so that it belongs to the
    /// book.
    /// </summary>
    public void SpawnDrawRunePanel() => Templates.Create(DrawRunePanel.TemplatePath, Object);

    public void SpawnMergeRunePanel() => Templates.Create(RuneMergePanel.TemplatePath, Object);

    /// <summary>A test aid: shows the popup of a newly won skin.</summary>
    public void UnlockSkinTest()
    {
        var popup = Templates.Create<SoldierSkinUnlockContainer>(SoldierSkinUnlockContainer.TemplatePath, Object);
        var kinds = Resources.LoadAll<PaperUpgradeSoldierTypeDataSO>(PaperUpgradeSoldierTypeDataSO.Folder);
        // One popup serves all matches, so with several skins of this key the last one set would
        // stay.
        foreach (var skin in kinds.SelectMany(kind => kind.soldierSkins).Where(skin => skin.skinKey == TestSkinKey))
        {
            popup.SetSoldierSkin(skin);
        }
    }

    /// <summary>
    /// The book grows from nothing in a quarter of a second while the desk takes on its colour.
    /// Both run on unscaled time, so a stopped game clock does not leave the book at scale 0.
    /// </summary>
    protected override void OnCreate()
    {
        book.SetScale(0);
        book.TweenScale(1, OpeningSeconds).Unscaled();
        desk.TweenColor(DeskColor, OpeningSeconds).Unscaled();
    }

    /// <summary>
    /// From the title menu only the close button shows. After a level the way back to the map
    /// shows, together with continue if gameLost is false, or restart if it is true.
    /// </summary>
    protected override void OnStart()
    {
        TurnTo(PanelState.Title);
        PaperDataManager.Instance.UpdateMoneyPanel();

        closeButton.Object.SetActive(!FollowsLevel);
        backToMapButton.Object.SetActive(FollowsLevel);
        continueButton.Object.SetActive(LeadsOn);
        restartButton.Object.SetActive(FollowsLevel && gameLost);
        // Called now that the book exists, since its music depends on that. CloseButtonClick calls
        // it again after the removal.
        BGMManager.Instance.BGMPlay();
    }

    private void TurnTo(PanelState page, string? sound = null)
    {
        // Set before ShowPanel, which reads the page from this field.
        thisPanelState = page;
        ShowPanel();
        if (sound != null) AudioManager.Instance.PlayClip(sound);
    }

    /// <summary>
    /// Goes up one step: the summoning page belongs to the hero page, and every other page returns
    /// to the first.
    /// </summary>
    private void TurnBack()
    {
        if (thisPanelState == PanelState.HeroSummon) SummonPanelBackButtonClick();
        else BackToTitleButtonClick();
    }
}
