/*
 * An upright box centred on its object, whose tests all use one rectangle worked out from the
 * current position.
 */
namespace Veldrun.Platform;

public sealed class BoxCollider(Vector2 size) : Collider
{
    public override Rect Bounds => Rect.FromCenter(Position, size);

    public override bool Contains(Vector2 point) => Bounds.Contains(point);

    public override bool Overlaps(Vector2 center, float radius) => Touch(Bounds, center, radius);

    public override bool Overlaps(Rect box) => Bounds.Overlaps(box);
}
