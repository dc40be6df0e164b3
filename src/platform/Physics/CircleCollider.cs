/*
 * A circle around its object's position, tested by distance, with touching counted as overlap.
 */
namespace Veldrun.Platform;

public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    public override Rect Bounds => Rect.FromCenter(Position, new Vector2(2 * Radius));

    /// <summary>
    /// A point is a circle of radius zero, so one exactly on the rim is inside.
    /// </summary>
    public override bool Contains(Vector2 point) => Overlaps(point, 0);

    public override bool Overlaps(Vector2 center, float radius) => Position.DistanceTo(center) <= Radius + radius;

    public override bool Overlaps(Rect box) => Touch(box, Position, Radius);
}
