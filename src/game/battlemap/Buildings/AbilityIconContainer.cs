/*
 * Draws an ability card and passes presses on to whatever action is set in Pressed. The template
 * stacks card, icon and shade in ascending sorting order, and the owner of the card then drives it
 * through the sprite, the percentage and the pointer switch. The collider starts disabled, so
 * presses do nothing here until TakesPointer is turned on.
 */
namespace Veldrun.Game;

/// <summary>The card on a command post: its ability, under a shade that sinks as the cooldown runs.</summary>
public sealed class AbilityIconContainer : Behaviour, IPointerHandler
{
    public const string TemplatePath = "Prefab/stuff/abilityIconContainer";

    private const float Side = 0.8f;

    public SpriteRenderer iconSpriteRenderer = null!;
    public SceneObject maskRoot = null!;

    private BoxCollider target = null!;

    public Action? Pressed { get; set; }

    /// <summary>Otherwise a press goes through to the region.</summary>
    public bool TakesPointer
    {
        get => target.Enabled;
        set => target.Enabled = value;
    }

    public void SetSprite(Sprite? sprite) => iconSpriteRenderer.Sprite = sprite;

    /// <summary>
    /// The scale works from the bottom edge, where the mask's origin lies: 1 shades the whole card,
    /// 0.25 only its lowest quarter, 0 none.
    /// </summary>
    public void SetPercent(float percent) => maskRoot.LocalScale = new Vector2(1, percent);

    void IPointerHandler.OnPointerDown() => Pressed?.Invoke();

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var face = Rect.FromCenter(Vector2.Zero, new Vector2(Side));
        var card = PolygonTools.Offset(Polygon.Box(face.Inflated(-0.1f)), 0.1f);
        self.Add(new Shape(card) { Color = Palette.Card, LineWidth = 0.035f, Shadow = 0.04f, SortingOrder = SortingOrders.Effects });

        var bottom = new Vector2(0, -Side / 2);
        var mask = self.AddChild("mask", bottom);
        // Moving the shape up by half a side cancels the mask's offset, so the shade lies exactly
        // over the card.
        mask.Add(new Shape(card.Translated(-bottom)) { Color = Palette.Shade, SortingOrder = SortingOrders.Effects + 2 });

        self.Add(new AbilityIconContainer
        {
            iconSpriteRenderer = self.Add(new SpriteRenderer { Width = 0.85f * Side, SortingOrder = SortingOrders.Effects + 1 }),
            maskRoot = mask,
            target = self.Add(new BoxCollider(face.Size * self.Scale) { Enabled = false }),
        });
    }
}
