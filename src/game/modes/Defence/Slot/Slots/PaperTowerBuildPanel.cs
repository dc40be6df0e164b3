namespace Veldrun.Game;

/// <summary>The towers on offer for an empty slot.</summary>
public sealed class PaperTowerBuildPanel : Behaviour
{
    public List<PaperTowerBuildContainer> containerList = [];
    public float containerDistance = 186;
    public float containerDistanceVertical = 240;
    public float containerYPosOffset;
    public int rowContainrCount = 7;

    private static IReadOnlyList<TowerDataSO> paperTowerDataSOs => Resources.LoadAll<TowerDataSO>(TowerDataSO.SlotFolder);

    public static PaperTowerBuildPanel Build(SceneObject parent)
    {
        var card = parent.Card(default, new(1560, 296)).Object;
        card.Add<PanelBase>();
        card.CloseButton(() => PaperTDPanel.instance!.CloseBuildPanel()).Object.LocalPosition = new(-4, -4);
        return card.Add(new PaperTowerBuildPanel { rowContainrCount = 8 });
    }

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
