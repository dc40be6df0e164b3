/*
 * Builds the level's interface and serves as the place from which other code opens popups. Build
 * creates the panels with the mode roots hidden, OnStart pauses the game and brings up the level
 * details, and SetCanvesWithMode reveals what the current mode needs. Popups are created from
 * templates through Open, which puts them under this object; some methods also pause the game or
 * set a flag on the new panel.
 */
namespace Veldrun.Game;

/// <summary>The root of a level's interface: it holds the heads-up panels, and opens every popup under itself.</summary>
public sealed class GameCanvas : Singleton<GameCanvas>
{
    public const string TemplatePath = "Prefab/GameCanvas";

    private const float IntroDelay = 0.5f;

    public DataDisplayPanel dataDisplayPanel = null!;
    public RelicDisplayPanel relicDisplayPanel = null!;
    public FactionPowerPanel factionPowerPanel = null!;
    public CommandPanel commandPanel = null!;
    public AbilityPanel abilityPanel = null!;
    public SceneObject warModeRoot = null!;
    public SceneObject heroModeRoot = null!;
    public SceneObject TDModeRoot = null!;
    public SceneObject loggingModeRoot = null!;
    public SceneObject battleModeRoot = null!;
    /// <summary>
    /// Null until the pause button is first used.
    /// </summary>
    public PausePanel? pausePanel;
    public ChooseFirstPartitionPanel? chooseFirstPartitionPanel;
    public SceneObject skipLevelButton = null!;
    public MoneyPanel moneyPanel = null!;
    public SceneObject rightTopPanel = null!;

    /// <summary>
    /// Builds the whole interface if there is none yet. Code that only wants to know whether a
    /// level's interface exists reads the lower-case instance, as LevelCanvas does.
    /// </summary>
    public static GameCanvas Instance => instance ?? Templates.Create<GameCanvas>(TemplatePath);

    /// <summary>Asking for the root is what makes it.</summary>
    public void Check() { }

    public void SpawnLevelDetailPanel() => Open(LevelDetailPanel.TemplatePath);

    public void SpawnRelicChoosePanel()
    {
        // Opening a panel does not pause by itself, so this method has to do it.
        GameManager.Instance.GamePause();
        Open(RelicChoosePanel.TemplatePath);
    }

    public void SpawnGameWinPanel() => Open(GameWinPanel.TemplatePath);

    public void SpawnGameLostPanel() => Open(GameLostPanel.TemplatePath);

    public void GameWinConfirmButtonClick() => OpenBook();

    /// <summary>
    /// The same book serves a win and a loss; the flag is set once OpenBook has returned it, and a
    /// win leaves it alone.
    /// </summary>
    public void GameLostConfirmButtonClick() => OpenBook().gameLost = true;

    public void SpawnDebugAddRelicPanel() => Open(DebugAddRelicPanel.TemplatePath);

    public void PauseButtonClick()
    {
        // Kept so that PausePanelResumeButtonClick can remove this very panel.
        pausePanel = Open(PausePanel.TemplatePath).Get<PausePanel>();
        GameManager.Instance.GamePause();
    }

    public void PausePanelResumeButtonClick()
    {
        pausePanel?.Remove();
        // Runs even when there is no panel to remove, so the game resumes either way.
        GameManager.Instance.GameUnPause();
    }

    public void SpawnHeroUpgradeChoosePanel() => Open(HeroUpgradeChoosePanel.TemplatePath);

    /// <summary>
    /// Opens the same panel as SpawnHeroUpgradeChoosePanel and marks it for choosing a relic right
    /// after its creation.
    /// </summary>
    public void SpawnHeroGetRelicPanel() => Open(HeroUpgradeChoosePanel.TemplatePath).Get<HeroUpgradeChoosePanel>().relicChoose = true;

    public void SpawnSkipLevelPanel() => Open(SkipLevelPanel.TemplatePath);

    public FoundationBuildPanel SpawnFoundationBuildPanel() => Open(Game.FoundationBuildPanel.TemplatePath).Get<FoundationBuildPanel>();

    public void SpawnHeroChoosePanel() => Open(HeroChoosePanel.TemplatePath);

    /// <summary>Shows the bubble that confirms a starting region; it is made once.</summary>
    public ChooseFirstPartitionPanel ChooseFirstPartitionPanel()
    {
        if (!chooseFirstPartitionPanel.Exists())
        {
            // The Game prefix is needed because this method has the same name as the panel's type
            // and would be found first.
            chooseFirstPartitionPanel = Open(Game.ChooseFirstPartitionPanel.TemplatePath).Get<ChooseFirstPartitionPanel>();
        }

        // Runs for a reused bubble too, which may have been hidden since the last call.
        chooseFirstPartitionPanel.Object.SetActive(true);
        return chooseFirstPartitionPanel;
    }

    public void SpawnGameOptionsPanel() => Open(OptionsPanel.TemplatePath);

    public void SpawnFactionAllyRemindPanel() => Open(PaperFactionAllyRemindPanel.TemplatePath);

    /// <summary>Shows the heads-up elements of the level's mode, and only those.</summary>
    public void SetCanvesWithMode()
    {
        // Reads the mode once and sets every root from it, so calling this again after a change
        // also hides the previous mode's root.
        var mode = GameManager.Instance.thisGameMode;
        warModeRoot.SetActive(mode == GameManager.GameMode.War);
        heroModeRoot.SetActive(mode == GameManager.GameMode.Hero);
        TDModeRoot.SetActive(mode == GameManager.GameMode.TD);
        loggingModeRoot.SetActive(mode == GameManager.GameMode.Logging);
        battleModeRoot.SetActive(mode == GameManager.GameMode.Battle);

        // The money panel sits directly under the canvas and not under warModeRoot, so it needs
        // its own switch.
        moneyPanel.Object.SetActive(mode == GameManager.GameMode.War);
        skipLevelButton.SetActive(mode != GameManager.GameMode.War);
        // Shown in every mode because it holds the pause button; the skip button inside it is
        // switched separately above.
        rightTopPanel.SetActive(true);
    }

    public void GameWinButtonClick() => GameManager.Instance.GameWin();

    /// <summary>
    /// Only stops the canvas from being drawn; the object is neither deactivated nor removed.
    /// </summary>
    public void Hide() => Object.Get<Canvas>().Visible = false;

    protected override void OnStart()
    {
        // Pausing first means that the game already stands still during the half second before the
        // level details open.
        GameManager.Instance.GamePause();
        AfterReal(IntroDelay, SpawnLevelDetailPanel);
    }

    private SceneObject Open(string template) => Templates.Create(template, Object);

    private PaperUpgradePanel OpenBook()
    {
        var book = Open("Prefab/ui/paper/paperUpgradePanel").Get<PaperUpgradePanel>();
        // Clears the two panels away while the book is open. SetCanvesWithMode switches the roots
        // and not these panels, so it does not bring them back.
        dataDisplayPanel.Hidden();
        factionPowerPanel.Hidden();
        return book;
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.Add(new Canvas(CanvasOrders.Main));
        var canvas = self.Add<GameCanvas>();

        // These panels all hang under the war root, so hiding that root hides them together.
        var war = canvas.warModeRoot = self.Layer("warModeRoot").Hidden();
        canvas.dataDisplayPanel = DataDisplayPanel.Build(war);
        canvas.relicDisplayPanel = RelicDisplayPanel.Build(war);
        canvas.factionPowerPanel = FactionPowerPanel.Build(war);
        canvas.commandPanel = CommandPanel.Build(war);
        canvas.abilityPanel = AbilityPanel.Build(war);
        HeroStatePanel.Build(war);

        // The other modes get empty roots here, hidden until SetCanvesWithMode picks one.
        canvas.heroModeRoot = self.Layer("heroModeRoot").Hidden();
        canvas.TDModeRoot = self.Layer("TDModeRoot").Hidden();
        canvas.loggingModeRoot = self.Layer("loggingModeRoot").Hidden();
        canvas.battleModeRoot = self.Layer("battleModeRoot").Hidden();
        canvas.moneyPanel = MoneyPanel.Build(self).Hidden();

        // Starts hidden like the roots, so the pause and skip buttons cannot be seen before the
        // mode is set.
        canvas.rightTopPanel = self.Element("rightTopPanel", new(-70, -70)).Anchored(Anchors.TopRight).Hidden();
        canvas.rightTopPanel.IconButton("ui/pause", default, canvas.PauseButtonClick);
        canvas.skipLevelButton = canvas.rightTopPanel.IconButton("ui/skip", new(-110, 0), canvas.SpawnSkipLevelPanel).Object;
    }
}
