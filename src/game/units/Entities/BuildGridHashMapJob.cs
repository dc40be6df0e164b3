/*
 * Groups entities by a hash of their grid cell. Execute only adds, so a grid used again keeps its
 * old entries unless it is emptied first.
 */
namespace Veldrun.Game;

/// <summary>Files every entity that has a position under its grid cell.</summary>
public sealed record BuildGridHashMapJob(EntityGrid GridMap, float CellSize, EntityWorld World)
{
    public static int HashPosition(Vector2 position, float cellSize) => HashCell(Cell(position.X, cellSize), Cell(position.Y, cellSize));

    public void Execute()
    {
        foreach (var (entity, position) in World.Lookup<PositionComponent>())
        {
            var key = HashPosition(position.Value, CellSize);
            if (!GridMap.TryAdd(key, [entity])) GridMap[key].Add(entity);
        }
    }

    /// <summary>
    /// Floor keeps the cells beside zero apart: -0.5 with size 1 gives -1, where a bare cast gives
    /// 0.
    /// </summary>
    internal static int Cell(float coordinate, float cellSize) => (int)MathF.Floor(coordinate / cellSize);

    internal static int HashCell(int column, int row) => unchecked((column * 73856093) ^ (row * 19349663));
}
