namespace Veldrun.DevTool;

/// <summary>Dresses a map from a grid: trees on the land where nobody can walk, grass where one can.</summary>
public sealed class EnvironmentManager(IslandLayout island, Dice dice)
{
    private const float Stray = 0.1f;

    public int widthCount = 30;
    public int heightCount = 20;
    public float gapDistance = 1;
    public float cloestDistance = 0.2f;

    private readonly NavMesh mesh = island.BuildNavMesh();

    public void InitTrees() => island.Level.trees = [.. GridOnLand().Where(point => !IsPointOnNavMesh(point, cloestDistance))];

    public void InitGrasses() => island.Level.grass = [.. GridOnLand().Where(point => IsPointOnNavMesh(point, cloestDistance))];

    public bool IsPointOnNavMesh(Vector2 point, float distance) => mesh.SamplePosition(point, distance, out _);

    private IEnumerable<Vector2> GridOnLand() =>
        from i in Enumerable.Range(0, widthCount)
        from j in Enumerable.Range(0, heightCount)
        let cell = new Vector2(Numbers.Centered(i, widthCount, gapDistance), Numbers.Centered(j, heightCount, gapDistance))
        let point = cell + Stray * dice.Direction()
        where island.Coast.Contains(point)
        select point;
}
