namespace Veldrun.Platform;

/// <summary>An axis-aligned rectangle. Its edges belong to it.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The smallest rectangle that holds the points; an empty one at the origin when there are none.</summary>
    public static Rect Around(IEnumerable<Vector2> points)
    {
        Vector2 min = Vector2.PositiveInfinity, max = Vector2.NegativeInfinity;
        foreach (var point in points) (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return min.X <= max.X ? new Rect(min, max) : default;
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    /// <summary>The area that this rectangle and another have in common.</summary>
    public float OverlapArea(Rect other)
    {
        var overlap = Vector2.Max(default, Vector2.Min(Max, other.Max) - Vector2.Max(Min, other.Min));
        return overlap.X * overlap.Y;
    }

    /// <summary>This rectangle with every edge moved outwards by <paramref name="margin"/>.</summary>
    public Rect Inflated(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
