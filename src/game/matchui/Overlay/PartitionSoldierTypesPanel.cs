/*
 * Counts a partition's soldiers by kind and builds one row for each kind that is present.
 * SetPartition stores the partition, rebuilds the rows, then sizes and places the panel from the
 * number of rows. DataRefresh repeats all of that for the stored partition, so changed counts show
 * up as rebuilt rows.
 */
namespace Veldrun.Game;

/// <summary>Lists a partition's garrison by soldier kind, beside the partition.</summary>
public sealed class PartitionSoldierTypesPanel : Behaviour
{
    public const string TemplatePath = "Prefab/ui/partitionSoldierTypesPanel";

    private const float Width = 100;
    private const float RowHeight = 90;

    public Partition? currentPartition;
    public List<PartitionSoldierTypeContainer> containerList = [];
    public IReadOnlyList<SoldierTypeDataSO> soldierTypeDataSOs = [];
    public float containerDistance = RowHeight;

    public void SetPartition(Partition partition)
    {
        currentPartition = partition;
        soldierTypeDataSOs = Resources.LoadAll<SoldierTypeDataSO>(SoldierTypeDataSO.Folder);
        containerList.Rebuild(Counters(partition).Where(counter => counter.Count > 0), (counter, index) =>
        {
            // If several assets share a typeName the last one wins. Without a match kind is null,
            // and the row still shows its count.
            var kind = soldierTypeDataSOs.LastOrDefault(each => each.typeName == counter.TypeName);
            // The first row lies at -45 from the top edge, the next at -135, then -225.
            return PartitionSoldierTypeContainer.Build(Object, -RowHeight / 2 - containerDistance * index, kind, counter.Count);
        });

        Object.Size = new(Width, RowHeight * containerList.Count);
        // Needs the size set just above: three rows are 270 high, which shifts the panel 100 left
        // and 135 up.
        Position = Camera.WorldToScreen(partition.Position) + new Vector2(-Width, Object.Size.Y / 2);
    }

    public void DataRefresh()
    {
        if (currentPartition.Exists()) SetPartition(currentPartition);
    }

    private static (string TypeName, int Count)[] Counters(Partition partition) =>
    [
        ("normal", partition.normalSoldierCount),
        ("flying", partition.flyingSoldierCount),
        ("assassin", partition.assassinSoldierCount),
        ("archer", partition.archerSoldierCount),
        ("knight", partition.knightSoldierCount),
        ("bomb", partition.bombSoldierCount),
        ("elite", partition.eliteSoldierCount),
    ];

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.Add(new Sheet(Palette.Paper));
        self.Add<PartitionSoldierTypesPanel>();
    }
}
