/*
 * Shows the equipped runes on a bar and the owned ones in a scrolling tray, with doorways to the
 * draw and merge popups. ShowPanel rebuilds both sets of cards from OwnedRunes, the list in the
 * current save. A press on a library card returns through ContainerStateChange, which switches the
 * rune and rebuilds the bar alone. containerList must keep the order of OwnedRunes, because a rune
 * is named to PaperRunesManager by its card's index.
 */
namespace Veldrun.Game;

/// <summary>The book's rune page: the equipped runes on a bar, and below it every rune that the player owns.</summary>
public sealed class PaperRuneMatchingPanel : Singleton<PaperRuneMatchingPanel>
{
    private const int BaseEquipLimit = 5;
    private const string ExpansionKey = "expansion";
    private const float BarWidth = 1000;
    private const float ColumnX = -190;

    /// <summary>More places than this would shrink to nothing on the bar; the count still tells the limit.</summary>
    private const int MostHollows = 16;

    public List<RuneLibraryContainer> containerList = [];
    public List<RuneLibraryContainer> equipmentContainerList = [];
    public float containerDistance = 150;
    public int rowContainersCountMax = 8;
    public float equipmentContainerDistance = 200;
    public SceneObject equipmenyPanelRoot = null!;
    public Label equippedRuneCountText = null!;
    public int equipRunesCountLimit = BaseEquipLimit;
    public IReadOnlyList<RuneDataSO> runeDataSOs = [];

    private RuneTray tray = null!;
    private SceneObject barHollows = null!;
    private Label equipHint = null!;
    private Label emptyHint = null!;

    public static List<RuneSingle> OwnedRunes => GameFile.CurrentGameFile.runeSingleList;

    public static PaperRuneMatchingPanel Build(SceneObject parent) => SceneObject.Build("runeMatchingPanel", parent, self =>
    {
        var page = self.Stretch().Add<PaperRuneMatchingPanel>();
        page.BuildBar(self.Card(new(ColumnX, 280), new(1248, 200)).Object);
        // The tray copies the column count and spacing here, so later changes to those two fields
        // do not move its cards.
        page.tray = new RuneTray(self, new(ColumnX, -150), 520, page.rowContainersCountMax, page.containerDistance);

        page.equipHint = self.Caption("runeEquipHint", new(ColumnX, 136), new(1110, 50), 28);
        page.emptyHint = self.Caption("runeLibraryEmpty", new(ColumnX, 136), new(1110, 50), 28);

        var draw = Doorway(self, "runeDraw", 190, Palette.Gold, page.DrawRuneButtonClick);
        draw.Amount("currency/tally", new(12, -142), 120).Text = DrawRunePanel.Price.Text();
        // DrawRuneButton.instance searches below this page, so the behaviour must sit on an object
        // inside it.
        draw.Add<DrawRuneButton>();
        Doorway(self, "runeMerge", -220, Palette.Card, page.MergeRuneButtonClick).Caption("runeMergeRule", new(0, -138), new(280, 64), 24);
        return page;
    });

    public void ShowPanel()
    {
        // Check runs before any card is built, so whatever it changes in the owned runes is
        // already in what gets drawn.
        PaperRunesManager.Instance.Check();
        SpawnEquipmentContainers();
        SpawnContainers();
    }

    public void SpawnContainers()
    {
        // GetRuneDataByName searches this list and so finds nothing before the first
        // SpawnContainers.
        runeDataSOs = Resources.LoadAll<RuneDataSO>(RuneDataSO.Folder);
        containerList.Rebuild(
            OwnedRunes, (rune, _) => RuneLibraryContainer.Build(tray.Cards, rune, RuneLibraryContainer.ContainerType.Library));
        SortContainers();
        // Both hints stand at the same place, so exactly one of them may show.
        emptyHint.Object.SetActive(containerList.Count == 0);
        equipHint.Object.SetActive(containerList.Count > 0);
    }

    public void SortContainers() => tray.Arrange(containerList);

    public void SpawnEquipmentContainers()
    {
        equipmentContainerList.Rebuild(OwnedRunes.Where(rune => rune.runeEquipped), (rune, _) =>
        {
            // The Display role makes the card ignore presses; runes are taken off through their
            // library card.
            var card = RuneLibraryContainer.Build(equipmenyPanelRoot, rune, RuneLibraryContainer.ContainerType.Display);
            // Build has already shown the mark for an equipped rune, so it is hidden afterwards;
            // on this bar it would tell nothing.
            card.ShowEquippedMark(false);
            return card;
        });
        SortEquipmentContainers();
        equippedRuneCountText.Text = equipmentContainerList.Count.Text() + "/" + equipRunesCountLimit.Text();
    }

    /// <summary>A bar with more than five places first closes its gaps, and then shrinks as a whole.</summary>
    public void SortEquipmentContainers()
    {
        // Each card gets a place even above the limit: limit 5 with 7 cards gives 7 places, while
        // limit 20 with 3 cards gives 16.
        var places = Math.Max(Math.Min(equipRunesCountLimit, MostHollows), equipmentContainerList.Count);
        // Five places get the full 200 and six get about 167, both at scale 1. Eight would get
        // 125, are held at 150, and the 1200 they need is scaled by 0.83 to fit 1000.
        var spacing = Math.Clamp(BarWidth / places, containerDistance, equipmentContainerDistance);
        var scale = Math.Min(1, BarWidth / (places * spacing));
        equipmenyPanelRoot.SetScale(scale);

        // Hollows have a parent of their own, so clearing them leaves the cards beside them alone.
        barHollows.RemoveChildren();
        for (var i = 0; i < places; i++)
        {
            var place = new Vector2(Numbers.Centered(i, places, spacing), 0);
            // Cards take the first places from the left, and hollows fill what remains.
            if (i < equipmentContainerList.Count) equipmentContainerList[i].Object.LocalPosition = place;
            else RuneTray.Hollow(barHollows, place);
        }
    }

    public void ContainerStateChange(RuneLibraryContainer container)
    {
        // The index in containerList stands for the index in the owned runes, so sorting or
        // filtering that list would switch the wrong rune.
        PaperRunesManager.Instance.ChangeRuneEquipped(containerList.IndexOf(container));
        // The library is not rebuilt; the pressed card redraws itself in ToggleEquipped.
        SpawnEquipmentContainers();
    }

    public RuneDataSO? GetRuneDataByName(string key) => runeDataSOs.FirstOrDefault(kind => kind.runeKey == key);

    public void DrawRuneButtonClick() => PaperUpgradePanel.instance?.SpawnDrawRunePanel();

    public void MergeRuneButtonClick() => PaperUpgradePanel.instance?.SpawnMergeRunePanel();

    protected override void OnEnable()
    {
        // Five places plus the count returned for the expansion key: a count of 2 gives 7.
        equipRunesCountLimit = BaseEquipLimit + PaperDataManager.Instance.GetRunesCountInLibrary(ExpansionKey);
        After(0.1f, SpawnEquipmentContainers);
    }

    protected override void OnStart() => ShowPanel();

    /// <summary>A tall button whose picture is named like its text.</summary>
    private static SceneObject Doorway(SceneObject page, string key, float y, Color color, Action clicked)
    {
        var self = page.Card(new(636, y), new(330, 380), color).Object;
        self.Name = key;
        self.Icon("ui/" + key, new(0, 62), 210);
        self.Caption(key, new(0, -80), new(290, 56), 38).Bolded();
        self.AsButton(clicked);
        return self;
    }

    private void BuildBar(SceneObject bar)
    {
        bar.Caption("runesEquipped", new(-506, 40), new(190, 50), 30);
        equippedRuneCountText = bar.Text("", new(-506, -22), new(190, 76), 60).Bolded();
        // The hollows hang below the same root as the cards, so the scale set in
        // SortEquipmentContainers shrinks both together.
        equipmenyPanelRoot = bar.Element("equipped", new(96, 0));
        barHollows = equipmenyPanelRoot.Element("hollows");
    }
}
