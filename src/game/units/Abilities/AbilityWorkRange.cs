/*
 * Draws a circle of the given radius on its own line; set radius before calling ShowRange, and
 * call it again after a change, since nothing redraws it by itself.
 */
namespace Veldrun.Game;

/// <summary>The circle that shows how far a spell reaches.</summary>
public sealed class AbilityWorkRange : Behaviour
{
    public const string TemplatePath = "Prefab/stuff/abilityWorkRange";

    public float radius;
    public Line line = null!;

    public void ShowRange() => RangeCircle.Trace(line, radius);

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add<AbilityWorkRange>().line =
        self.Add(new Line(0.035f) { Color = Palette.Paper, Dash = 0.12f, SortingOrder = SortingOrders.Marks });
}
