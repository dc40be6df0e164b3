/*
 * Draws the route between two partitions as a dashed line that removes itself. Preview is the
 * entry point: it creates the line at the source, sets a straight way to the target and then lets
 * ShowRoad replace that with the path found. All points are relative to the line's own position.
 * The two ring circles are built along with it but are switched off by each method that touches
 * them.
 */
namespace Veldrun.Game;

/// <summary>The way that a march of the player will take, shown for a moment as it leaves.</summary>
public sealed class MarchLine : Behaviour
{
    public const string TemplatePath = "Prefab/marchLine";

    public SpriteRenderer fromCircleSpriteRenderer = null!;
    public SpriteRenderer circleSpriteRenderer = null!;
    public Line marchLine = null!;
    public Partition fromPartition = null!;
    public Partition toPartition = null!;

    public static void Preview(Partition from, Partition to)
    {
        var preview = Templates.Create<MarchLine>(TemplatePath, position: from.Position);
        preview.Remove(1);
        // Must come before ShowRoad, because this straight line is what remains if no path is
        // found.
        preview.SetTargetPos(to.Position - from.Position);
        (preview.fromPartition, preview.toPartition) = (from, to);
        preview.ShowRoad();
    }

    /// <param name="target">Relative to the line.</param>
    public void SetTargetPos(Vector2 target)
    {
        // Relies on the two points that Build puts into the line; index 1 is its far end.
        circleSpriteRenderer.Object.LocalPosition = marchLine.Points[1] = target;
        HideCircles();
    }

    public void ShowRoad()
    {
        marchLine.Enabled = true;
        // Flying soldiers go straight across, so their line skips the path search.
        var corners = fromPartition.thisBuildingType == Partition.BuildingType.FlyingSoldiers
            ? [fromPartition.Position, toPartition.Position]
            : Navigation.FindPath(fromPartition.Position, toPartition.Position);
        // Corners are in world coordinates: for a line at (2, 1), the corner (5, 3) becomes (3,
        // 2).
        if (corners != null) marchLine.SetPoints(corners.Select(corner => corner - Position));
    }

    public void SetFromCircleSize(float size)
    {
        // A tween still running could otherwise overwrite the size set next.
        fromCircleSpriteRenderer.Object.StopTweens();
        fromCircleSpriteRenderer.Object.SetScale(size);
        HideCircles();
    }

    protected override void OnStart() => HideCircles();

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        // The line starts disabled, with both points at zero, and appears only once ShowRoad
        // enables it.
        self.Add(new MarchLine
        {
            fromCircleSpriteRenderer = Circle("from circle"),
            circleSpriteRenderer = Circle("circle"),
            marchLine = self.Add(new Line(0.07f)
            {
                Points = [Vector2.Zero, Vector2.Zero],
                Dash = 0.18f,
                Border = Palette.Ink,
                SortingOrder = SortingOrders.Marks,
                Enabled = false,
            }),
        });

        SpriteRenderer Circle(string name) =>
            self.AddChild(name).Add(new SpriteRenderer(new Sprite("effects/ring")) { SortingOrder = SortingOrders.Marks });
    }

    private void HideCircles() => fromCircleSpriteRenderer.Enabled = circleSpriteRenderer.Enabled = false;
}
