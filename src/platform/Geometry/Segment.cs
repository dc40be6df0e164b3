namespace Veldrun.Platform;

/// <summary>The straight line between two points.</summary>
internal readonly record struct Segment(Vector2 Start, Vector2 End)
{
    public float Length => Vector2.Distance(Start, End);

    /// <summary>The unit vector square to the segment, on its left.</summary>
    public Vector2 Normal => Vector2.Normalize(new Vector2(Start.Y - End.Y, End.X - Start.X));

    /// <summary>
    /// Twice the area of the triangle that the point makes with the segment: positive on its left, negative on its right.
    /// Worked in doubles, so that the sign can be trusted however near the line the point is.
    /// </summary>
    public double Side(Vector2 point) =>
        ((double)End.X - Start.X) * ((double)point.Y - Start.Y) - ((double)End.Y - Start.Y) * ((double)point.X - Start.X);

    public Vector2 ClosestPoint(Vector2 point)
    {
        var span = End - Start;
        var along = Vector2.Dot(point - Start, span);
        return along <= 0 ? Start : Start + span * Math.Min(along / span.LengthSquared(), 1);
    }

    /// <summary>Whether the segment crosses the ray that runs from the point to the right.</summary>
    public bool PassesRightOf(Vector2 point) => Start.Y > point.Y != End.Y > point.Y && Side(point) > 0 == End.Y > Start.Y;
}
