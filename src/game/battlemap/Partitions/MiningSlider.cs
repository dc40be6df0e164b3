/*
 * Draws a mine's progress as a gold bar inside a frame, scaled by RenderValue from empty at 0 to
 * full at 1.
 */
namespace Veldrun.Game;

/// <summary>The bar over a mine that fills towards its next coin.</summary>
public sealed class MiningSlider : Behaviour
{
    public const string TemplatePath = "Prefab/miningSlider";

    private static readonly Vector2 FullSize = new(0.5f, 0.1f);

    public Shape valueSpriteRenderer = null!;

    /// <summary>
    /// The bar is a unit box with its corner at the origin, so scaling stretches it from that
    /// corner: 0.5 gives a width of 0.25 and leaves the height at 0.1.
    /// </summary>
    public void RenderValue(float value) => valueSpriteRenderer.Object.LocalScale = FullSize * new Vector2(value, 1);

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var clearOfTheRoof = new Vector2(0.035f, 0.15f);
        self.AddChild("frame", clearOfTheRoof).Add(new Shape(Polygon.Box(new Rect(Vector2.Zero, FullSize).Inflated(0.015f)))
        {
            Color = Palette.Paper,
            LineWidth = 0.03f,
            SortingOrder = SortingOrders.Overhead,
        });

        // One order above the frame, so that the frame cannot cover the value.
        var bar = self.AddChild("value", clearOfTheRoof).Add(new Shape(Polygon.Box(new Rect(Vector2.Zero, Vector2.One)))
        {
            Color = Palette.Gold,
            SortingOrder = SortingOrders.Overhead + 1,
        });
        self.Add(new MiningSlider { valueSpriteRenderer = bar }).RenderValue(0);
    }
}
