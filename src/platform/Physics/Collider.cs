namespace Veldrun.Platform;

/// <summary>A shape on the map that queries find. It follows its object's position, but not its rotation or scale.</summary>
public abstract class Collider : Behaviour
{
    /// <summary>The box around the shape, in the world.</summary>
    public abstract Rect Bounds { get; }

    public abstract bool Contains(Vector2 point);

    public abstract bool Overlaps(Vector2 center, float radius);

    public abstract bool Overlaps(Rect box);

    protected static bool Touch(Rect box, Vector2 center, float radius) =>
        Vector2.Clamp(center, box.Min, box.Max).SquaredDistanceTo(center) <= radius * radius;
}
