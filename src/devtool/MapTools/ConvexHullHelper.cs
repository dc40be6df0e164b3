namespace Veldrun.DevTool;

/// <summary>The outline that a band stretched around some points would take; the island fitter draws its coast so.</summary>
public static class ConvexHullHelper
{
    /// <summary>The corners of the convex hull, anticlockwise, by Andrew's monotone chain.</summary>
    public static List<Vector2> GetConvexHull(IReadOnlyList<Vector2> points)
    {
        if (points.Count < 2) return [.. points];
        var sorted = points.OrderBy(point => point.X).ThenBy(point => point.Y);
        return [.. Chain(sorted), .. Chain(sorted.Reverse())];
    }

    /// <summary>Positive when the way from a over b to c turns left.</summary>
    public static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static List<Vector2> Chain(IEnumerable<Vector2> points)
    {
        var chain = new List<Vector2>();
        foreach (var point in points)
        {
            while (chain.Count >= 2 && Cross(chain[^2], chain[^1], point) <= 0) chain.RemoveAt(chain.Count - 1);
            chain.Add(point);
        }
        return chain[..^1];
    }
}
