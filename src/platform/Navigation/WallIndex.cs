namespace Veldrun.Platform;

/// <summary>
/// The edges of the walkable area, each with the ground on its left. Every cell knows how far the nearest one is, so a
/// line strides across open country and is tested only against the walls that it comes close to.
/// </summary>
internal sealed class WallIndex
{
    private const float ShortestStride = 0.25f;
    private const float LongestStride = 2.5f;

    private readonly CellGrid grid;

    /// <summary>For each cell, how near its walls are and where in <see cref="walls"/> they lie.</summary>
    private readonly Cell[] cells;

    /// <summary>The walls within the shortest stride of each cell, cell after cell, so that a line's test walks one array.</summary>
    private readonly Segment[] walls;

    public WallIndex(CellGrid grid, IEnumerable<Segment> walls)
    {
        this.grid = grid;
        var clearance = Enumerable.Repeat(LongestStride, grid.Count).ToArray();
        var nearby = new List<Segment>?[grid.Count];

        foreach (var wall in walls)
        {
            foreach (var (cell, center) in grid.CellsIn(Rect.Around([wall.Start, wall.End]).Inflated(LongestStride)))
            {
                var distance = Math.Max(0, Vector2.Distance(center, wall.ClosestPoint(center)) - CellGrid.CellRadius);
                clearance[cell] = Math.Min(clearance[cell], distance);
                if (distance <= ShortestStride) (nearby[cell] ??= []).Add(wall);
            }
        }

        cells = new Cell[grid.Count];
        this.walls = [.. nearby.SelectMany(list => list ?? [])];
        var first = 0;
        for (var cell = 0; cell < cells.Length; cell++)
        {
            var count = nearby[cell]?.Count ?? 0;
            cells[cell] = new Cell(clearance[cell], first, count);
            first += count;
        }
    }

    /// <summary>No wall is nearer than this to any point of the cell.</summary>
    public float Clearance(int cell) => cells[cell].Clearance;

    /// <summary>Whether a wall is nearer to the point than the distance, which is at most the shortest stride.</summary>
    public bool AnyWithin(Vector2 point, float distance)
    {
        foreach (var wall in WallsNear(cells[grid.CellAt(point)]))
        {
            if (Vector2.Distance(point, wall.ClosestPoint(point)) < distance) return true;
        }

        return false;
    }

    /// <summary>Finds a wall through which the line leaves the walkable area, the first to within a stride.</summary>
    public bool Blocks(Segment line, out Segment blocker)
    {
        var length = line.Length;
        var direction = length > 0 ? (line.End - line.Start) / length : Vector2.Zero;

        for (var covered = 0f; covered < length;)
        {
            var cell = cells[grid.CellAt(line.Start + covered * direction)];
            foreach (var wall in WallsNear(cell))
            {
                if (!LeavesThrough(line, wall)) continue;
                blocker = wall;
                return true;
            }

            covered += Math.Max(cell.Clearance, ShortestStride);
        }

        blocker = default;
        return false;
    }

    /// <summary>Whether the line goes from the ground side of the wall through it.</summary>
    /// <remarks>Most lines that pass near a wall end on its ground side as well, so that is asked first.</remarks>
    public static bool LeavesThrough(Segment line, Segment wall) =>
        wall.Side(line.End) < 0 && wall.Side(line.Start) >= 0 && line.Side(wall.Start) <= 0 && line.Side(wall.End) >= 0;

    private ReadOnlySpan<Segment> WallsNear(Cell cell) => walls.AsSpan(cell.FirstWall, cell.WallCount);

    private readonly record struct Cell(float Clearance, int FirstWall, int WallCount);
}
