/*
 * Puts developer shortcuts and the scene's name over the game. Build wires each shortcut to a
 * method that passes the request on to the manager or canvas in charge. ShowPanel works out from
 * DebugManager and thisDebugPanelState which of the folded and unfolded forms is visible, and
 * OnFrame rewrites the name when the active scene changes.
 */
namespace Veldrun.Game;

/// <summary>The developer overlay: the scene's name and, with <c>showDebugFunctions</c>, a folding panel of shortcuts.</summary>
public sealed class LevelCanvas : KeptSingleton<LevelCanvas>
{
    public const string TemplatePath = "Prefab/LevelCanvas";

    private const int Grant = 1000;

    public Label sceneNameText = null!;
    public DebugPanelState thisDebugPanelState = DebugPanelState.Hide;
    public SceneObject debugPanel = null!;
    public Button showDebugPanelButton = null!;

    /// <summary>
    /// The index of the scene whose name is on screen. It starts at -1 so that the first frame in a
    /// scene with an index from 0 up writes the name.
    /// </summary>
    private int namedScene = -1;

    public enum DebugPanelState { Show, Hide }

    /// <summary>
    /// Creates the overlay on first use, so reading this property is enough to bring it up; Check
    /// gives callers something to call for that.
    /// </summary>
    public static LevelCanvas Instance => instance ?? Templates.Create<LevelCanvas>(TemplatePath);

    /// <summary>Called to make sure that the overlay exists.</summary>
    public void Check() { }

    public void LastLevelButtonClick() => GameManager.Instance.LoadLastScene();

    public void NextLevelButtonClick() => GameManager.Instance.LoadNextScene();

    public void RestartButtonClick() => GameManager.Instance.RestartGame();

    /// <summary>
    /// Grants 1000 each of coins, magic stones and iron, whatever the name says.
    /// </summary>
    public void AddHundradCoinsButtonClick()
    {
        MoneyManager.Instance.AddCoins(Grant);
        MoneyManager.Instance.AddMagicStones(Grant);
        MoneyManager.Instance.AddIron(Grant);
    }

    // The overlay stays when the player goes back to the title, where there is no match for these three to act on.
    public void FastWinButtonClick()
    {
        if (GameCanvas.instance != null) PartitionsManager.instance?.FastWin();
    }

    public void TreasureButtonClick() => GameCanvas.instance?.SpawnRelicChoosePanel();

    public void DebugAddRelicPanelButtonClick() => GameCanvas.instance?.SpawnDebugAddRelicPanel();

    /// <summary>
    /// Serves both the arrow that unfolds the panel and the close button inside it, as it only
    /// flips the state.
    /// </summary>
    public void ShowOrHideDebugPanel()
    {
        thisDebugPanelState = thisDebugPanelState == DebugPanelState.Show ? DebugPanelState.Hide : DebugPanelState.Show;
        ShowPanel();
    }

    public void ShowPanel()
    {
        // Without debug functions both the panel and its arrow are hidden. With them exactly one
        // of the two shows, so there is always a way to fold or unfold.
        var offered = DebugManager.Instance.showDebugFunctions;
        debugPanel.SetActive(offered && thisDebugPanelState == DebugPanelState.Show);
        showDebugPanelButton.Object.SetActive(offered && thisDebugPanelState == DebugPanelState.Hide);
    }

    /// <summary>
    /// Writes the name after a delay of 0.1, even if the scene's index is unchanged.
    /// </summary>
    public void GetSceneName() => After(0.1f, GetSceneNameDelay);

    /// <summary>
    /// Stores the index together with the name, which stops OnFrame from asking again until the
    /// index changes.
    /// </summary>
    public void GetSceneNameDelay() => (namedScene, sceneNameText.Text) = (Scenes.ActiveIndex, GameManager.Instance.GetSceneName());

    protected override void OnStart() => ShowPanel();

    protected override void OnFrame()
    {
        // Compares indexes only, so loading the same scene again does not rewrite the name from
        // here.
        if (namedScene != Scenes.ActiveIndex) GetSceneNameDelay();
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.Add(new Canvas(CanvasOrders.Developer));
        var overlay = self.Add<LevelCanvas>();
        overlay.sceneNameText = self.Text("", new(-160, 15), new(300, 28), Label.SmallestSize, TextAlign.Right);
        overlay.sceneNameText.Anchored(Anchors.BottomRight).Color = Palette.Ink.WithAlpha(0.3f);
        overlay.showDebugPanelButton = self.IconButton("ui/right", new(44, 0), overlay.ShowOrHideDebugPanel, 56).Anchored(Anchors.Left);

        (string Picture, Action Clicked)[] shortcuts =
        [
            ("ui/back", overlay.LastLevelButtonClick),
            ("ui/next", overlay.NextLevelButtonClick),
            ("ui/restart", overlay.RestartButtonClick),
            ("currency/coin", overlay.AddHundradCoinsButtonClick),
            ("ui/trophy", overlay.FastWinButtonClick),
            ("buildings/treasure", overlay.TreasureButtonClick),
            ("ui/plus", overlay.DebugAddRelicPanelButtonClick),
            ("ui/close", overlay.ShowOrHideDebugPanel),
        ];
        overlay.debugPanel = self.Plate(new(116, 0), new(200, 376), Palette.Card).Anchored(Anchors.Left).Object;
        // Eight shortcuts in two columns make four rows. The shift of 132 is one and a half cells
        // of 88, half the distance between the first row and the last.
        foreach (var (index, (picture, clicked)) in shortcuts.Index())
        {
            overlay.debugPanel.IconButton(picture, Ui.GridCell(index, 2, new(88)) + new Vector2(0, 132), clicked, 76);
        }
    }
}
