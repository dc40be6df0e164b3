namespace Veldrun.Game;

/// <summary>The look of both fire towers' bursts: a ring of flames that runs outwards and dies down.</summary>
public static class FireRing
{
    private const float Seconds = 0.5f;

    public static SpriteRenderer Add(SceneObject parent) => parent.Picture("effects/fireRing", order: SortingOrders.Marks);

    public static void Spread(SpriteRenderer ring, float diameter)
    {
        ring.Object.SetScale(0);
        ring.Object.TweenScale(diameter, Seconds);
        ring.TweenColor(Color.White.WithAlpha(0), Seconds).Eased(Ease.In);
        Props.Sound("fire", ring.Position);
    }
}
