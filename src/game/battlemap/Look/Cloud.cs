/*
 * Slides a cloud and its shadow rightwards at a random speed chosen on start, and wraps them from
 * the right edge to the left. The same step derives the opacity from the distance to the nearer
 * edge, so the wrap happens while the cloud is invisible.
 */
namespace Veldrun.Game;

/// <summary>A cloud that drifts across its manager's sky and fades at both ends of it.</summary>
public sealed class Cloud : Behaviour
{
    public Sprite? cloudSprite;
    public SpriteRenderer spriteRenderer = null!;
    public SpriteRenderer shadowSpriteRenderer = null!;
    public float moveSpeed;
    public float xPosMax;

    /// <summary>The distance to the nearer end of the sky.</summary>
    public float dist;

    public static Cloud Build(SceneObject parent, string name, Sprite sprite) => SceneObject.Build(name, parent, self =>
    {
        var shadow = new SpriteRenderer(sprite) { SortingOrder = SortingOrders.Shadows };
        return self.Add(new Cloud
        {
            cloudSprite = sprite,
            spriteRenderer = self.Add(new SpriteRenderer(sprite) { SortingOrder = SortingOrders.Fog }),
            shadowSpriteRenderer = self.AddChild("shadow", new(0.4f, -0.9f)).Add(shadow),
        });
    });

    protected override void OnStart()
    {
        moveSpeed = CosmeticRng.Range(0.1f, 1) * 0.5f;
        // Needs a CloudManager above this object. Its width is read only here, so a later change
        // does not reach this cloud.
        xPosMax = Object.FindAbove<CloudManager>()!.width / 2;
    }

    protected override void OnStep()
    {
        var x = Object.LocalPosition.X + moveSpeed * Time.Delta;
        if (x > xPosMax) x = -xPosMax;
        Object.LocalPosition = Object.LocalPosition with { X = x };

        // With a width of 10, xPosMax is 5: at x = 4.7 the cloud's opacity is 0.3 and the shadow's
        // 0.15.
        dist = xPosMax - Math.Abs(x);
        var opacity = Math.Min(dist, 1);
        spriteRenderer.Color = Color.White.WithAlpha(opacity);
        shadowSpriteRenderer.Color = Color.Black.WithAlpha(opacity * 0.5f);
    }
}
