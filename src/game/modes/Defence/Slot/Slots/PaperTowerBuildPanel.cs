namespace Veldrun.Game;

/// <summary>The towers on offer for an empty slot.</summary>
public sealed class PaperTowerBuildPanel : Behaviour
{
    public List<PaperTowerBuildContainer> containerList = [];
    public float containerDistance = 186;
    public float containerDistanceVertical = 240;
    public float containerYPosOffset;
    public int rowContainrCount = 7;

    // Room around the buttons: at the sides, and above and below a single row.
    private const float SideRoom = 72;
    private const float OneRowHeight = 296;

    private static IReadOnlyList<TowerDataSO> paperTowerDataSOs => Resources.LoadAll<TowerDataSO>(TowerDataSO.SlotFolder);

    public static PaperTowerBuildPanel Build(SceneObject parent)
    {
        var card = parent.Card(default, default).Object;
        card.Add<PanelBase>();
        card.CloseButton(() => PaperTDPanel.instance!.CloseBuildPanel()).Object.LocalPosition = new(-4, -4);
        var panel = card.Add(new PaperTowerBuildPanel { containerDistanceVertical = 250 });
        panel.Arrange(8);
        return panel;
    }

    /// <summary>The card's size with that many buttons to a row.</summary>
    public Vector2 SizeWith(int columns) =>
        new(columns * containerDistance + SideRoom, OneRowHeight + (RowsWith(columns) - 1) * containerDistanceVertical);

    /// <summary>Lays the buttons out with that many to a row, the rows centred on the card.</summary>
    public void Arrange(int columns)
    {
        rowContainrCount = columns;
        containerYPosOffset = (RowsWith(columns) - 1) * containerDistanceVertical / 2;
        Object.Size = SizeWith(columns);
        SortContainers();
    }

    private static int RowsWith(int columns) => (paperTowerDataSOs.Count + columns - 1) / columns;

    public void SpawnContainers()
    {
        containerList.Rebuild(paperTowerDataSOs, (tower, _) =>
        {
            var button = PaperTowerBuildContainer.Build(Object);
            button.SetTowerDataSO(tower);
            return button;
        });
        SortContainers();
    }

    public void SortContainers() =>
        containerList.Grid(rowContainrCount, new(containerDistance, containerDistanceVertical), containerYPosOffset);

    // The wood has changed since the last time, and with it what can be paid for.
    protected override void OnEnable() => containerList.ForEach(button => button.ShowContainer());

    protected override void OnStart() => SpawnContainers();
}
