namespace Veldrun.Game;

/// <summary>The circle that shows how far a tower reaches while it is being placed.</summary>
public sealed class TowerAttackRangeDisplay : Behaviour
{
    public const string TemplatePath = "Prefab/stuff/towerAttackRangeDisplay";

    public Line rangeLineRenderer = null!;

    public void RenderRange(float radius) => RangeCircle.Trace(rangeLineRenderer, radius);

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var line = new Line(0.03f) { Color = Palette.Paper, Border = Palette.Ink, Dash = 0.12f, SortingOrder = SortingOrders.Marks };
        self.Add(new TowerAttackRangeDisplay { rangeLineRenderer = self.Add(line) });
    }
}
