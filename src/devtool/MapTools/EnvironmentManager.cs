/*
 * Lays a grid of points centred on the origin, nudges each a little by chance and keeps those
 * inside the coast. The walking mesh, built once at construction, then sorts them: trees keep the
 * points with no mesh within reach, grass those that have some. Both passes replace the level's
 * list rather than add to it.
 */
namespace Veldrun.DevTool;

/// <summary>Dresses a map from a grid: trees on the land where nobody can walk, grass where one can.</summary>
public sealed class EnvironmentManager(IslandLayout island, Dice dice)
{
    private const float Stray = 0.1f;

    public int widthCount = 30;
    public int heightCount = 20;
    public float gapDistance = 1;
    public float cloestDistance = 0.2f;

    public int grassWidthCount = 30;
    public int grassHeightCount = 20;
    public float grassGapDistance = 1;
    public float grassCloestDistance = 0.2f;

    private readonly NavMesh mesh = island.BuildNavMesh();

    public void InitTrees()
    {
        var trees = GridOnLand(widthCount, heightCount, gapDistance);
        island.Level.trees = [.. trees.Where(point => !IsPointOnNavMesh(point, cloestDistance))];
    }

    public void InitGrasses()
    {
        var grasses = GridOnLand(grassWidthCount, grassHeightCount, grassGapDistance);
        island.Level.grass = [.. grasses.Where(point => IsPointOnNavMesh(point, grassCloestDistance))];
    }

    public bool IsPointOnNavMesh(Vector2 point, float distance) => mesh.SamplePosition(point, distance, out _);

    /// <summary>
    /// A direction is drawn for each cell before the coast is asked, so the number of draws depends
    /// on the grid's size alone, not on the land's shape.
    /// </summary>
    private IEnumerable<Vector2> GridOnLand(int columns, int rows, float gap) =>
        from i in Enumerable.Range(0, columns)
        from j in Enumerable.Range(0, rows)
        let cell = new Vector2(Numbers.Centered(i, columns, gap), Numbers.Centered(j, rows, gap))
        let point = cell + Stray * dice.Direction()
        where island.Coast.Contains(point)
        select point;
}
