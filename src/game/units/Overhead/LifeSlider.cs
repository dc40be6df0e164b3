namespace Veldrun.Game;

/// <summary>
/// A life bar whose colour and notches tell how much life a full bar is. It reaches 0.4 to the right of its object, a little
/// above it, and removes itself once it is empty.
/// </summary>
public sealed class LifeSlider : Behaviour
{
    public const string TemplatePath = "Prefab/stuff/lifeSlider";

    private const float Length = 0.4f;
    private const float Thickness = 0.07f;
    private const float Rim = 0.018f;
    private const float Lift = 0.2f;
    private const float TrailSeconds = 0.2f;
    private const float EmptySeconds = 0.5f;

    /// <summary>The scale of a bar that is full.</summary>
    private static readonly Vector2 FullScale = new(0.13f, 0.03f);

    private static readonly Polygon Frame = Box(-Rim, Length + Rim, Thickness + 2 * Rim);
    private static readonly Polygon Bar = Box(0, Length / FullScale.X, Thickness / FullScale.Y);
    private static readonly Polygon Notch = Box(-0.025f, 0.025f, Thickness);

    /// <summary>The pale bar that trails the value.</summary>
    public Shape lifeValueSlowSpriteRenderer = null!;

    public Shape lifeValueSpriteRenderer = null!;
    public readonly List<SceneObject> separaterList = [];

    /// <summary>The length of the bar in the units that the separators are placed in.</summary>
    public float lengthTotal = 2;

    private SceneObject notches = null!;

    public void SetSlider(float maxLife)
    {
        var (segment, rank) = maxLife switch { < 25 => (5, 0), < 125 => (25, 1), < 625 => (125, 2), _ => (625, 3) };
        SetLifeValueColor(ColorManager.Instance.lifeSliderColorList[rank]);

        notches.RemoveChildren();
        separaterList.Clear();
        for (var i = 0; i <= (int)(maxLife / segment); i++)
        {
            var separator = notches.AddChild("separator", new(i == 0 ? 0 : segment * i / maxLife * lengthTotal, 0));
            Paint(separator, Notch, Palette.Ink, layer: 3);
            separator.SetActive(i > 0);
            separaterList.Add(separator);
        }
    }

    /// <summary>Shows a share of the full life.</summary>
    public void UpdateValue(float value)
    {
        var scale = FullScale with { X = FullScale.X * Math.Max(0, value) };
        lifeValueSpriteRenderer.Object.LocalScale = scale;
        lifeValueSlowSpriteRenderer.Object.TweenScale(scale, TrailSeconds);
        if (value <= 0) Remove(EmptySeconds);
    }

    public void SetLifeValueColor(Color colour) => lifeValueSpriteRenderer.Color = colour;

    public void SetSize(float size) => Object.SetScale(size);

    public void TestSet() => SetSlider(12);

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var slider = self.Add<LifeSlider>();
        Paint(Part("frame", Vector2.One), Frame, Palette.Ink, layer: 0);
        slider.lifeValueSlowSpriteRenderer = Paint(Part("trail", FullScale), Bar, Palette.Paper, layer: 1);
        slider.lifeValueSpriteRenderer = Paint(Part("value", FullScale), Bar, Palette.Confirm, layer: 2);
        slider.notches = Part("notches", new(Length / slider.lengthTotal, 1));

        SceneObject Part(string name, Vector2 scale) => new(name, self) { LocalPosition = new(0, Lift), LocalScale = scale };
    }

    private static Shape Paint(SceneObject self, Polygon outline, Color colour, int layer) =>
        self.Add(new Shape(outline) { Color = colour, SortingOrder = SortingOrders.Overhead + layer });

    private static Polygon Box(float left, float right, float height) =>
        new([new(left, -height / 2), new(right, -height / 2), new(right, height / 2), new(left, height / 2)]);
}
