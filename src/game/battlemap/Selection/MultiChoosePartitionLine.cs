/*
 * Draws a line through the picked partitions in list order; SelectManager passes the whole list
 * again after each addition.
 */
namespace Veldrun.Game;

/// <summary>The thread through the partitions that one drag has picked.</summary>
public sealed class MultiChoosePartitionLine : Behaviour
{
    public const string TemplatePath = "Prefab/effect/multiChoosePartitionLine";

    public Line line = null!;

    public void SetPartitions(List<Partition> partitions)
    {
        if (partitions.Count < 2) return;

        // The points are offsets from this object, so it must move first; the first point then
        // becomes (0, 0).
        Position = partitions[0].Position;
        line.SetPoints(partitions.Select(partition => partition.Position - Position));
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add(new MultiChoosePartitionLine
    {
        line = self.Add(new Line(0.09f) { Color = Palette.Gold, Border = Palette.Ink, SortingOrder = SortingOrders.Marks + 1 }),
    });
}
