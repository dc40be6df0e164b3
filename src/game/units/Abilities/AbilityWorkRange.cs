namespace Veldrun.Game;

/// <summary>The circle that shows how far a spell reaches.</summary>
public sealed class AbilityWorkRange : Behaviour
{
    public const string TemplatePath = "Prefab/stuff/abilityWorkRange";

    private const int PointCount = 20;

    public float radius;
    public Line line = null!;

    /// <summary>A circle around the origin whose last point lies on its first.</summary>
    public static IEnumerable<Vector2> Circle(float radius) =>
        Enumerable.Range(0, PointCount).Select(i => radius * Vectors.FromAngle(360f * i / (PointCount - 1)));

    public void ShowRange() => line.SetPoints(Circle(radius));

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add<AbilityWorkRange>().line =
        self.Add(new Line(0.035f) { Color = Palette.Paper, Dash = 0.12f, SortingOrder = SortingOrders.Marks });
}
