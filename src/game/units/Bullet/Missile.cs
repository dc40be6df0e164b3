namespace Veldrun.Game;

/// <summary>What the soldiers' projectiles share.</summary>
internal static class Missile
{
    /// <summary>The rules place a shot at the soldiers' feet; it is drawn this far above.</summary>
    public static readonly Vector2 ChestHeight = new(0, 0.18f);

    /// <summary>A throw's height over its way, peaking at 1.</summary>
    public static readonly Curve Arc = Curve.Sampled(t => 4 * t * (1 - t));

    public static SpriteRenderer Dress(SceneObject self, Sprite picture) =>
        self.Add(new SpriteRenderer(picture) { SortingOrder = SortingOrders.Effects });

    /// <summary>The place on an arc from the thrower's chest to the ground, after a share of the flight.</summary>
    public static Vector2 OnArc(Vector2 from, Vector2 to, Curve heightCurve, float heightMax, float progress)
    {
        var share = Math.Clamp(progress, 0, 1);
        return Vector2.Lerp(from + ChestHeight, to, share) + new Vector2(0, heightCurve.Evaluate(share) * heightMax);
    }
}
