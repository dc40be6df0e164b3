using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace Veldrun.Platform;

/// <summary>Tells which connected piece of the walkable area a point is on. Only cells that a wall cuts keep triangles.</summary>
internal sealed class TriangleIndex
{
    public const int NoPiece = -1;

    private readonly CellGrid grid;

    /// <summary>For each cell, the piece that covers the whole of it.</summary>
    private readonly int[] covering;

    private readonly Triangle[][] cutting;

    public TriangleIndex(CellGrid grid, IEnumerable<Geometry> pieces, WallIndex walls)
    {
        this.grid = grid;
        covering = [.. Enumerable.Repeat(NoPiece, grid.Count)];
        cutting = [.. Enumerable.Repeat<Triangle[]>([], grid.Count)];

        foreach (var triangle in pieces.SelectMany(Triangulate))
        {
            foreach (var (cell, center) in grid.CellsIn(Rect.Around([triangle.A, triangle.B, triangle.C])))
            {
                if (walls.Clearance(cell) > 0)
                {
                    if (triangle.Contains(center)) covering[cell] = triangle.Piece;
                }
                else if (triangle.IsNear(center, CellGrid.CellRadius))
                {
                    cutting[cell] = [.. cutting[cell], triangle];
                }
            }
        }
    }

    public int PieceAt(Vector2 point)
    {
        var cell = grid.CellAt(point);
        return covering[cell] != NoPiece ? covering[cell] : PieceAmong(cutting[cell], point);
    }

    private static int PieceAmong(Triangle[] triangles, Vector2 point)
    {
        foreach (var triangle in triangles)
        {
            if (triangle.Contains(point)) return triangle.Piece;
        }

        return NoPiece;
    }

    private static IEnumerable<Triangle> Triangulate(Geometry shape, int piece) =>
        ConstrainedDelaunayTriangulator.Triangulate(shape).Pieces()
            .Select(triangle => triangle.Outline().Points)
            .Select(points => new Triangle(points[0], points[1], points[2], piece));

    /// <summary>Wound anticlockwise.</summary>
    private readonly record struct Triangle(Vector2 A, Vector2 B, Vector2 C, int Piece)
    {
        public bool Contains(Vector2 point) =>
            new Segment(A, B).Side(point) >= 0 && new Segment(B, C).Side(point) >= 0 && new Segment(C, A).Side(point) >= 0;

        /// <summary>Errs towards yes around the corners.</summary>
        public bool IsNear(Vector2 point, float distance)
        {
            return Admits(new(A, B)) && Admits(new(B, C)) && Admits(new(C, A));

            bool Admits(Segment edge) => edge.Side(point) >= -distance * edge.Length;
        }
    }
}
