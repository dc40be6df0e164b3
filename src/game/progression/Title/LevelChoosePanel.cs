/*
 * Lists the levels, remembers the chosen one in the save and starts it on request. Build makes the
 * card and the selection frame, while OnStart spawns the buttons and only then places the frame
 * and scrolls, since both index containerList. A button press comes back through
 * LevelContainerChoose, which saves the choice, moves the frame and turns the map camera. Starting
 * is a separate step that reads the saved choice.
 */
namespace Veldrun.Game;

/// <summary>The list of all levels, on a card down the left edge so that the map stays in view beside it.</summary>
public sealed class LevelChoosePanel : Singleton<LevelChoosePanel>
{
    public const float MapViewSize = 6;

    private const int Columns = 3;
    /// <summary>
    /// How far the frame sits below a button's middle. It is 178 high, so it reaches from 69 above
    /// to 109 below that middle, which takes in the picture's top at 64 and the stars' lower edge
    /// at -102.
    /// </summary>
    private const float FrameDrop = 20;

    public List<LevelContainer> containerList = [];
    public readonly int levelCount = LevelCatalog.LevelCount;
    public SceneObject levelChooseBox = null!;
    /// <summary>
    /// Level 1 comes first, and there must be an entry for every level, because SpawnContainers
    /// indexes it without a check.
    /// </summary>
    public List<LevelContainer.MapThemeType> mapThemeTypeList = [];

    /// <summary>A frame around the list on Android, where no pointer shows what can be scrolled.</summary>
    public SceneObject levelMaskRect = null!;

    private ScrollView list = null!;

    private static Vector2 CellSize => new(156, 184);

    /// <summary>From a node to the camera that shows it in the middle of what the card leaves free.</summary>
    private static Vector2 ViewOffset => new(-2.4f, 0);

    private static GameFile Save => GameFile.CurrentGameFile;

    /// <summary>
    /// Levels count from 1. A saved 0 becomes level 1 and a number past the end becomes the last
    /// level, which keeps the containerList lookups in range.
    /// </summary>
    private int ChosenLevel => Math.Clamp(Save.currentChooseLevelIndex, 1, levelCount);

    public static LevelChoosePanel Build(PaperTitleCanvas canvas, List<LevelContainer.MapThemeType> themes)
    {
        var self = canvas.Object.Layer("level choice");
        var panel = self.Add(new LevelChoosePanel { mapThemeTypeList = themes });
        var card = self.Card(new(300, -14), new(560, 990)).Anchored(Anchors.Left).Object;
        card.Title("chooseLevel");

        panel.list = card.ScrollList(new(6, 36), new(510, 780));
        // This is float arithmetic, so nothing is rounded down and the height covers every row: 20
        // levels give 184 * 22 / 3, about 1349, where seven rows need 1288.
        panel.list.Content.Size = new(510, CellSize.Y * (panel.levelCount + Columns - 1) / Columns);
        panel.levelChooseBox = panel.list.Content.Element("frame", default, CellSize - new Vector2(6)).Anchored(Anchors.Top);
        panel.levelChooseBox.Add(new Sheet(Palette.Wood) { Shadow = 3, BlocksPointer = false });
        panel.levelMaskRect = card.Element("list rim", new(6, 36), panel.list.Object.Size).Hidden();
        panel.levelMaskRect.Add(new Sheet(Color.Clear) { Shadow = 0, LineWidth = 3, CornerRadius = 8, BlocksPointer = false });

        card.IconButton("ui/back", new(-190, -418), canvas.LevelChoosePanelBackButtonClick, 88);
        card.TextButton("startLevel", new(58, -418), panel.StartButtonClick, size: new(350, 92));
        self.Hint(App.IsAndroid ? "mapHintTouch" : "mapHint", new(960, 44), 700).Anchored(Anchors.BottomLeft);
        return panel;
    }

    /// <summary>Brings a level's node into view on the map.</summary>
    public static void LookAt(int level)
    {
        // Without a map or a node for the level, the camera is left as it was.
        if (TitleLevelPartitionsManager.instance?.NodeOf(level) is not { } node) return;
        MainCam.Instance.cameraSizeMultiplier = 1;
        MainCam.Instance.ViewTo(MapViewSize);
        // A node at (10, 3) puts the camera at (7.6, 3), so the node appears 2.4 right of the
        // middle, away from the card.
        MainCam.Instance.PosTo(node.Position + ViewOffset);
    }

    public void SpawnContainers() => containerList.Rebuild(Enumerable.Range(1, levelCount), (level, index) =>
    {
        var position = Ui.GridCell(index, Columns, CellSize) + new Vector2(-8, FrameDrop - CellSize.Y / 2 - 4);
        var container = LevelContainer.Build(list.Content, position).Anchored(Anchors.Top);
        // The theme goes in before SetLevelIndex, which draws the button from it. The index counts
        // from 0 and the level from 1.
        container.thisMapTmemeType = mapThemeTypeList[index];
        container.SetLevelIndex(level);
        return container;
    });

    public void ShowLevelChooseBox() =>
        levelChooseBox.LocalPosition = containerList[ChosenLevel - 1].Object.LocalPosition - new Vector2(0, FrameDrop);

    public void LevelContainerChoose(LevelContainer levelContainer)
    {
        Save.currentChooseLevelIndex = levelContainer.levelIndex;
        PaperDataManager.Instance.SaveData();
        ShowLevelChooseBox();
        LookAt(levelContainer.levelIndex);
    }

    public void StartButtonClick() => GameManager.Instance.LoadTargetScene(ChosenLevel);

    protected override void OnStart()
    {
        SpawnContainers();
        ShowLevelChooseBox();
        list.ScrollTo(containerList[ChosenLevel - 1].Object);
        levelMaskRect.SetActive(App.IsAndroid);
    }

    /// <summary>
    /// Repeated each step, so the frame also follows a choice written to the save from elsewhere.
    /// </summary>
    protected override void OnStep() => ShowLevelChooseBox();
}
