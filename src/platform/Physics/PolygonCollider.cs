/*
 * A polygon that follows its object: queries shift the point into the outline's own coordinates,
 * so moving the object leaves the outline untouched.
 */
namespace Veldrun.Platform;

/// <param name="outline">Relative to the object.</param>
public sealed class PolygonCollider(Polygon outline) : Collider
{
    public Polygon Outline { get; set; } = outline;

    public override Rect Bounds => new(Outline.Bounds.Min + Position, Outline.Bounds.Max + Position);

    public override bool Contains(Vector2 point) => Outline.Contains(point - Position);

    /// <summary>
    /// The bounds come first, so a distant circle is turned down without a search of the outline.
    /// </summary>
    public override bool Overlaps(Vector2 center, float radius) =>
        Touch(Bounds, center, radius) && (Contains(center) || Nearest(center).DistanceTo(center) <= radius);

    public override bool Overlaps(Rect box) => Bounds.Overlaps(box) && (Contains(box.Center) || box.Contains(Nearest(box.Center)));

    /// <summary>
    /// Shifted back by the position, so that callers can compare it with world points.
    /// </summary>
    private Vector2 Nearest(Vector2 point) => Outline.ClosestPoint(point - Position) + Position;
}
