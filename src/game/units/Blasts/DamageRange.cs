namespace Veldrun.Game;

/// <summary>The ring and the dust where a stone has landed.</summary>
public sealed class DamageRange : Behaviour
{
    public const string TemplatePath = "Prefab/stuff/damageRange";
    public const float Seconds = 1;

    public Line lineRenderer = null!;

    /// <summary>A line for <see cref="RangeCircle.Trace"/> that fades over that time.</summary>
    public static Line AddRing(SceneObject self, float seconds)
    {
        var ring = self.Add(new Line(0.025f) { Color = Palette.Ribbon, SortingOrder = SortingOrders.Marks });
        ring.TweenColor(Palette.Ribbon.WithAlpha(0), seconds).Eased(Ease.In);
        return ring;
    }

    public void ShowCircle(float radius) => RangeCircle.Trace(lineRenderer, radius);

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.Add(new DamageRange { lineRenderer = AddRing(self, Seconds) });
        self.AddChild("dust").Add(new PuppetEffect("effects/dust", 0.6f, Motion.Swell | Motion.Fade) { Width = 0.8f });
    }
}
