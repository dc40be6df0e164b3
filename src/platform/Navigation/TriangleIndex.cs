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

    /// <summary>For each cell that no piece covers, where in <see cref="cutting"/> its triangles lie.</summary>
    private readonly (int First, int Count)[] cuttingOf;

    /// <summary>The triangles that cut each cell, cell after cell.</summary>
    private readonly Triangle[] cutting;

    public TriangleIndex(CellGrid grid, IEnumerable<Geometry> pieces, WallIndex walls)
    {
        this.grid = grid;
        covering = [.. Enumerable.Repeat(NoPiece, grid.Count)];
        var cuttingCells = new List<Triangle>[grid.Count];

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
                    (cuttingCells[cell] ??= []).Add(triangle);
                }
            }
        }

        cuttingOf = new (int, int)[grid.Count];
        var first = 0;
        for (var cell = 0; cell < grid.Count; cell++)
        {
            var count = cuttingCells[cell]?.Count ?? 0;
            cuttingOf[cell] = (first, count);
            first += count;
        }

        cutting = [.. cuttingCells.SelectMany(list => list ?? [])];
    }

    public int PieceAt(Vector2 point) => PieceAt(point, grid.CellAt(point));

    /// <summary>The piece at a point of a cell, for a caller that has found the cell already.</summary>
    public int PieceAt(Vector2 point, int cell)
    {
        if (covering[cell] != NoPiece) return covering[cell];

        foreach (var triangle in cutting.AsSpan(cuttingOf[cell].First, cuttingOf[cell].Count))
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
