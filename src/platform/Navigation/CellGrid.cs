namespace Veldrun.Platform;

/// <summary>Numbered square cells over a rectangle, with a spare border that stands for everything beyond it.</summary>
internal readonly struct CellGrid
{
    /// <summary>No point of a cell is farther than this from its centre.</summary>
    public const float CellRadius = CellSize * 0.71f;

    private const float CellSize = 0.25f;

    private readonly Vector2 origin;
    private readonly Vector2 lastCell;
    private readonly int columns;

    public CellGrid(Rect bounds)
    {
        var covered = bounds.Inflated(2 * CellSize);
        origin = covered.Min;
        lastCell = Vector2.Truncate(covered.Size / CellSize);
        columns = (int)lastCell.X + 1;
    }

    public int Count => columns * ((int)lastCell.Y + 1);

    public int CellAt(Vector2 point)
    {
        // The cell size is a power of two, so multiplying by its inverse rounds exactly as dividing by it does, and is quicker.
        var place = Vector2.ClampNative((point - origin) * (1 / CellSize), Vector2.Zero, lastCell);
        return float.ConvertToIntegerNative<int>(place.Y) * columns + float.ConvertToIntegerNative<int>(place.X);
    }

    public IEnumerable<(int Cell, Vector2 Center)> CellsIn(Rect area)
    {
        var (firstRow, firstColumn) = Math.DivRem(CellAt(area.Min), columns);
        var (lastRow, lastColumn) = Math.DivRem(CellAt(area.Max), columns);
        for (var row = firstRow; row <= lastRow; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
                yield return (row * columns + column, origin + CellSize * new Vector2(column + 0.5f, row + 0.5f));
        }
    }
}
