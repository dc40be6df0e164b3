namespace Veldrun.Platform;

/// <summary>A closed outline without holes, wound either way. The last point joins the first.</summary>
public sealed class Polygon
{
    private readonly Vector2[] points;

    public Polygon(IEnumerable<Vector2> points)
    {
        this.points = [.. points];
        if (this.points.Length == 0) throw new ArgumentException("A polygon needs points.", nameof(points));

        Bounds = Rect.Around(this.points);
        Mean = this.points.Aggregate(Vector2.Add) / this.points.Length;
        (Area, Centroid) = Weigh();
    }

    public IReadOnlyList<Vector2> Points => points;

    public Rect Bounds { get; }

    /// <summary>The mean of the points, which leans towards where they are dense.</summary>
    public Vector2 Mean { get; }

    /// <summary>The centre of mass of the enclosed area.</summary>
    public Vector2 Centroid { get; }

    public float Area { get; }

    internal IEnumerable<Segment> Edges => Enumerable.Range(0, points.Length).Select(Edge);

    public static Polygon Circle(Vector2 center, float radius, int points = 32) =>
        new(Enumerable.Range(0, points)
            .Select(i => MathF.Tau * i / points)
            .Select(angle => center + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle))));

    public static Polygon Box(Rect box) => new([box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)]);

    public bool Contains(Vector2 point)
    {
        if (!Bounds.Contains(point)) return false;

        var inside = false;
        for (var i = 0; i < points.Length; i++) inside ^= Edge(i).PassesRightOf(point);
        return inside;
    }

    /// <summary>The nearest point of the outline, from inside as from outside.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        var closest = points[0];
        for (var i = 0; i < points.Length; i++)
        {
            var candidate = Edge(i).ClosestPoint(point);
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(closest, point)) closest = candidate;
        }

        return closest;
    }

    /// <summary>The distance from a point to the outline: positive inside, negative outside.</summary>
    public float Depth(Vector2 point) => (Contains(point) ? 1 : -1) * Vector2.Distance(ClosestPoint(point), point);

    /// <summary>Whether a point is inside, or no further outside than a distance.</summary>
    public bool IsNear(Vector2 point, float distance) => Bounds.Inflated(distance).Contains(point) && Depth(point) >= -distance;

    public Polygon Translated(Vector2 offset) => new(points.Select(point => point + offset));

    /// <summary>This polygon scaled about the origin.</summary>
    public Polygon Scaled(float factor) => new(points.Select(point => point * factor));

    private Segment Edge(int index) => new(points[index], points[index + 1 < points.Length ? index + 1 : 0]);

    private (float Area, Vector2 Centroid) Weigh()
    {
        var area = 0f;
        var moment = Vector2.Zero;
        foreach (var edge in Edges)
        {
            var slice = (float)edge.Side(Mean) / 2;
            area += slice;
            moment += slice * (edge.Start + edge.End - 2 * Mean) / 3;
        }

        return (Math.Abs(area), area == 0 ? Mean : Mean + moment / area);
    }
}
