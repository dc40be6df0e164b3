namespace Veldrun.Game;

/// <summary>The clickable ground of a partition that stands on no region. <see cref="SelectManager"/> finds it.</summary>
public sealed class PartitionShape : Behaviour
{
    public Partition? partition;

    public static void AddTo(SpriteRenderer ground)
    {
        var radius = (ground.Width ?? 1) * ground.Object.Scale.X / 2;
        ground.Object.Add(new PolygonCollider(Polygon.Circle(Vector2.Zero, radius)));
        ground.Object.Add<PartitionShape>();
    }

    public void Touched() => partition?.TouchPartition();

    protected override void OnStart() => partition = Object.FindAbove<Partition>();
}
