using System.Runtime.CompilerServices;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Simplify;

namespace Veldrun.Platform;

/// <summary>
/// The ground that can be walked on: an area minus its obstacles, perhaps in several pieces. Queries do not allocate, and
/// share scratch space, so a mesh belongs to one thread.
/// </summary>
public sealed class NavMesh
{
    /// <summary>How far inside the edge a point is put, so that rounding cannot leave it outside.</summary>
    internal const float Skin = 0.002f;

    /// <summary>Detail finer than this is dropped from the outlines: it would be searched and never seen.</summary>
    private const float Tolerance = 0.03f;

    private const int SnapBits = 6;

    private readonly CellGrid grid;
    private readonly WallIndex walls;
    private readonly TriangleIndex triangles;
    private readonly CornerGraph graph;

    /// <summary>The outlines a skin's depth inside the walls, where stray points land.</summary>
    private readonly Segment[] rim;

    private readonly Snapped[] snaps = new Snapped[1 << SnapBits];

    public NavMesh(Polygon area, IEnumerable<Polygon> obstacles) : this([area], obstacles) { }

    /// <summary>The ground of several areas, which may overlap as roads do at a fork.</summary>
    public NavMesh(IReadOnlyList<Polygon> areas, IEnumerable<Polygon> obstacles)
    {
        // Shrinking parts outlines that touch in a single point, which is no way through and cannot be triangulated.
        var ground = Shrunk(DouglasPeuckerSimplifier.Simplify(areas.Joined().Without(obstacles), Tolerance));
        var rings = RingsOf(ground);

        grid = new CellGrid(Rect.Around(areas.SelectMany(area => area.Points)));
        walls = new WallIndex(grid, rings.SelectMany(ring => ring.Edges));
        triangles = new TriangleIndex(grid, ground.Pieces(), walls);
        graph = new CornerGraph(rings, walls);
        rim = [.. RingsOf(Shrunk(ground)).SelectMany(ring => ring.Edges)];
    }

    internal CornerGraph Graph => graph;

    public bool Contains(Vector2 point) => triangles.PieceAt(point) != TriangleIndex.NoPiece;

    /// <summary>Finds the nearest point on the mesh, if one is within the distance; otherwise gives the point back.</summary>
    public bool SamplePosition(Vector2 point, float maxDistance, out Vector2 nearest)
    {
        nearest = point;
        if (Contains(point)) return true;

        var least = float.PositiveInfinity;
        foreach (var edge in rim)
        {
            var candidate = edge.ClosestPoint(point);
            var squared = Vector2.DistanceSquared(candidate, point);
            if (squared < least && squared <= maxDistance * maxDistance) (least, nearest) = (squared, candidate);
        }

        return float.IsFinite(least);
    }

    /// <summary>Whether the whole straight line lies on the mesh.</summary>
    public bool IsClear(Vector2 from, Vector2 to) => IsClear(from, to, out _);

    /// <summary>Whether the whole straight line lies on the mesh; if it starts on it and is not clear, also a wall it leaves through.</summary>
    internal bool IsClear(Vector2 from, Vector2 to, out Segment blocker)
    {
        // Both the start and the open country around it are told by the start's cell, which is found once.
        blocker = default;
        var cell = grid.CellAt(from);
        return triangles.PieceAt(from, cell) != TriangleIndex.NoPiece &&
            (IsInOpenCountry(cell, from, to) || !walls.Blocks(new Segment(from, to), out blocker));
    }

    /// <summary>
    /// Fills <paramref name="corners"/> with the shortest path, both ends included, or empties it when there is none.
    /// An end that is off the mesh moves to the nearest point on it.
    /// </summary>
    public bool CalculatePath(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        corners.Clear();
        (from, to) = (Snap(from), Snap(to));
        if (!Contains(from) || triangles.PieceAt(from) != triangles.PieceAt(to)) return false;

        corners.Add(from);
        var found = IsClear(from, to) || graph.AddDetour(from, to, corners);
        if (found) corners.Add(to);
        else corners.Clear();
        return found;
    }

    /// <summary>Where a step from a point on the mesh ends, when the walls turn it aside.</summary>
    public Vector2 Slide(Vector2 from, Vector2 to) =>
        IsInOpenCountry(grid.CellAt(from), from, to) ? to : SlideAlongWalls(from, to);

    /// <summary>The point itself if it is on the mesh, otherwise the nearest that is.</summary>
    public Vector2 Snap(Vector2 point)
    {
        if (Contains(point)) return point;

        // The points off the mesh that come back at every step, such as the middles of towns, keep their answers.
        var bits = Unsafe.BitCast<Vector2, ulong>(point);
        ref var kept = ref snaps[(int)((bits * 0x9E3779B97F4A7C15) >> (64 - SnapBits))];
        if (kept.Bits != bits || !kept.IsSet)
        {
            SamplePosition(point, float.PositiveInfinity, out var nearest);
            kept = new Snapped(bits, nearest, IsSet: true);
        }

        return kept.Nearest;
    }

    /// <summary>Whether the line is too short to reach any wall from the cell of its start.</summary>
    private bool IsInOpenCountry(int fromCell, Vector2 from, Vector2 to)
    {
        var clearance = walls.Clearance(fromCell);
        return Vector2.DistanceSquared(from, to) < clearance * clearance;
    }

    private Vector2 SlideAlongWalls(Vector2 from, Vector2 to)
    {
        const int MostDeflections = 4;
        for (var deflections = 0; deflections < MostDeflections; deflections++)
        {
            if (!walls.Blocks(new Segment(from, to), out var wall)) return to;
            to = wall.ClosestPoint(to) + Skin * wall.Normal;
        }

        return from;
    }

    private readonly record struct Snapped(ulong Bits, Vector2 Nearest, bool IsSet);

    private static Geometry Shrunk(Geometry shape) => shape.Buffer(-Skin, new BufferParameters { JoinStyle = JoinStyle.Mitre });

    /// <summary>Every outline of a shape, wound so that the shape is on its left.</summary>
    private static Polygon[] RingsOf(Geometry shape) =>
    [
        .. shape.Pieces().Select(piece => piece.Outline()),
        .. shape.Pieces().SelectMany(piece => piece.Holes).Select(hole => hole.ToPolygon(anticlockwise: false)),
    ];
}
