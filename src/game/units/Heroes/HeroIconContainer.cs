namespace Veldrun.Game;

/// <summary>A roster hero's picture over the partition that he stands in, with his wounds or his way back to life.</summary>
public sealed class HeroIconContainer : Behaviour
{
    public const string TemplatePath = "Prefab/paper/heroIconContainer";

    private const int PercentOrder = 82;
    private const float GaugeHeight = 0.44f;

    public SpriteRenderer heroSpriteRenderer = null!;
    public Label percentTextMesh = null!;

    /// <summary>Its vertical scale is the share of life that is lost.</summary>
    public SceneObject bloodMaskRoot = null!;

    public void SetSprite(Sprite? sprite) => heroSpriteRenderer.Sprite = sprite;

    public void ShowFallen(bool fallen)
    {
        heroSpriteRenderer.Color = fallen ? Color.Grey : Color.White;
        percentTextMesh.Object.SetActive(fallen);
        bloodMaskRoot.SetActive(!fallen);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var icon = self.Add<HeroIconContainer>();
        icon.heroSpriteRenderer = self.Add(new SpriteRenderer { Width = 0.55f, SortingOrder = SortingOrders.Overhead });
        icon.percentTextMesh = self.AddChild("percent", new(0, 0.1f)).Add(Label.OnMap("", 0.2f, PercentOrder));
        icon.bloodMaskRoot = self.AddChild("wounds");
        icon.bloodMaskRoot.LocalScale = new(1, 0);
        var area = new Polygon([new(-0.17f, 0), new(0.17f, 0), new(0.17f, GaugeHeight), new(-0.17f, GaugeHeight)]);
        icon.bloodMaskRoot.Add(new Shape(area) { Color = Palette.Ribbon.WithAlpha(0.6f), SortingOrder = SortingOrders.Overhead + 1 });
    }
}
