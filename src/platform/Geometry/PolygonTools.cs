using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate;

namespace Veldrun.Platform;

/// <summary>Turns a few hand-placed points into the cut-paper outlines of a map.</summary>
public static class PolygonTools
{
    private const int FewestPoints = 8;

    /// <summary>A closed curve through the points, with a point about every <paramref name="spacing"/>.</summary>
    public static Polygon Smooth(IReadOnlyList<Vector2> points, float spacing = 0.2f)
    {
        return new Polygon(Enumerable.Range(0, points.Count)
            .SelectMany(i => Arc(At(i - 1), At(i), At(i + 1), At(i + 2), spacing)));

        Vector2 At(int index) => points[(index + points.Count) % points.Count];
    }

    /// <summary>An open curve from the first point through the others to the last.</summary>
    public static List<Vector2> SmoothLine(IReadOnlyList<Vector2> points, float spacing = 0.2f)
    {
        var arcs = Enumerable.Range(0, points.Count - 1).SelectMany(i => Arc(At(i - 1), At(i), At(i + 1), At(i + 2), spacing));
        return [.. arcs, points[^1]];

        Vector2 At(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
    }

    /// <summary>
    /// The outline moved outwards (inwards for a negative distance) with round joins. Where it falls apart, the largest
    /// piece; where nothing is left, a speck at the centroid.
    /// </summary>
    public static Polygon Offset(Polygon polygon, float distance) =>
        polygon.ToShape().Grown(distance).LargestPiece()?.Outline() ?? Polygon.Circle(polygon.Centroid, 0.001f, FewestPoints);

    /// <summary>
    /// The outline as if cut by hand. The wobble depends on the position alone, so outlines that run side by side and share
    /// a seed stay side by side.
    /// </summary>
    public static Polygon Roughen(Polygon polygon, float amplitude = 0.05f, int seed = 0, float wavelength = 0.8f)
    {
        const int PointsPerWave = 4;
        var wobble = new Wobble(seed, wavelength);
        return new Polygon(polygon.Edges
            .SelectMany(edge => Steps(edge.Length, wavelength / PointsPerWave).Select(t => Vector2.Lerp(edge.Start, edge.End, t)))
            .Select(point => point + amplitude * wobble.At(point)));
    }

    /// <summary>The band of the given width along a line, with round ends. Ground that the line encircles is filled in.</summary>
    public static Polygon Stroke(IReadOnlyList<Vector2> line, float width)
    {
        ArgumentOutOfRangeException.ThrowIfZero(line.Count);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        if (line.Count == 1) return Polygon.Circle(line[0], width / 2);

        return Shapes.Factory.CreateLineString([.. line.Select(Shapes.ToCoordinate)]).Grown(width / 2).Pieces().First().Outline();
    }

    /// <summary>The same outline with evenly spaced points, which brings their mean near the centroid.</summary>
    public static Polygon Resample(Polygon polygon, float spacing)
    {
        var perimeter = polygon.Edges.Sum(edge => edge.Length);
        if (perimeter == 0) return polygon;

        var count = Math.Max(FewestPoints, (int)MathF.Round(perimeter / spacing));
        var points = new List<Vector2>(count);
        var ahead = 0f;
        foreach (var edge in polygon.Edges)
        {
            for (; ahead < edge.Length && points.Count < count; ahead += perimeter / count)
                points.Add(Vector2.Lerp(edge.Start, edge.End, ahead / edge.Length));
            ahead -= edge.Length;
        }

        return new Polygon(points);
    }

    /// <summary>
    /// An outline for each site, in the same order: the land that is nearer to it than to any other site, cut as a rounded
    /// patch. An outline has no holes, so it takes in an obstacle that lies wholly within it.
    /// </summary>
    /// <exception cref="ContentException">Two sites coincide, or one has no land.</exception>
    public static IReadOnlyList<Polygon> RegionOutlines(
        IReadOnlyList<Vector2> sites, Polygon island, IEnumerable<Polygon> obstacles, RegionStyle? style = null)
    {
        style ??= new RegionStyle();
        var land = island.ToShape().Without(obstacles).Grown(-style.Margin);
        return [.. sites.Zip(VoronoiCells(sites, land.EnvelopeInternal), (site, cell) => CutRegion(site, cell, land, style))];
    }

    private static IEnumerable<Geometry> VoronoiCells(IReadOnlyList<Vector2> sites, Envelope bounds)
    {
        if (sites.Distinct().Count() < sites.Count) throw new ContentException("Two regions have the same position.");
        if (sites.Count < 2) return sites.Select(_ => Shapes.Factory.ToGeometry(bounds));

        var diagram = new VoronoiDiagramBuilder { ClipEnvelope = bounds };
        diagram.SetSites([.. sites.Select(Shapes.ToCoordinate)]);

        // Sites on a grid give cells with corners that all but coincide; the hull irons them out.
        var cells = diagram.GetSubdivision().GetVoronoiCellPolygons(Shapes.Factory)
            .ToDictionary(cell => ((Coordinate)cell.UserData).ToVector(), cell => cell.ConvexHull());
        return sites.Select(site => cells[site]);
    }

    private static Polygon CutRegion(Vector2 site, Geometry cell, Geometry land, RegionStyle style)
    {
        if (float.IsFinite(style.MaxRadius)) cell = cell.CutTo(Polygon.Circle(site, style.MaxRadius + style.Inset).ToShape());
        var plot = cell.CutTo(land);

        // Shrinking and growing back rounds the corners. A plot too narrow to survive that keeps them sharp.
        var patch = plot.Grown(-style.Inset - style.CornerRadius).Grown(style.CornerRadius);
        if (patch.IsEmpty) patch = plot.Grown(-style.Inset);

        var center = Shapes.Factory.CreatePoint(site.ToCoordinate());
        var piece = patch.Pieces().MinBy(center.Distance) ?? throw new ContentException($"The region at {site} has no land.");
        return Resample(Roughen(piece.Outline(), style.Roughness, style.Seed), style.Spacing);
    }

    /// <summary>
    /// A cubic from one point up to the next. Its handles scale with its own length, so a short arc between long ones
    /// does not loop.
    /// </summary>
    private static IEnumerable<Vector2> Arc(Vector2 before, Vector2 start, Vector2 end, Vector2 after, float spacing)
    {
        const float HandleShare = 0.36f;
        var length = Vector2.Distance(start, end);
        var leaving = start + HandleShare * length * Tangent(before, start, end);
        var arriving = end - HandleShare * length * Tangent(start, end, after);

        return Steps(length, spacing).Select(t =>
        {
            var u = 1 - t;
            return u * u * u * start + 3 * u * u * t * leaving + 3 * u * t * t * arriving + t * t * t * end;
        });
    }

    private static Vector2 Tangent(Vector2 before, Vector2 at, Vector2 after) => Unit(Unit(at - before) + Unit(after - at));

    private static Vector2 Unit(Vector2 vector) => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);

    /// <summary>Even fractions from 0 up to but not including 1 that cut a length into parts no longer than given.</summary>
    private static IEnumerable<float> Steps(float length, float longest)
    {
        var count = Math.Max(1, (int)MathF.Ceiling(length / longest));
        return Enumerable.Range(0, count).Select(i => (float)i / count);
    }
}
