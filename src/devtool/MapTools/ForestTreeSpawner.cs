namespace Veldrun.DevTool;

/// <summary>Plants a forest with a chosen number of trees.</summary>
public static class ForestTreeSpawner
{
    private const int TriesPerTree = 10;

    /// <summary>A tree's crown must be within the forest as well as its foot.</summary>
    private static Vector2 Crown => new(0, 0.5f);

    /// <summary>Replaces the level's trees within an area by up to <paramref name="treeCount"/> new ones.</summary>
    public static void SpawnTrees(LevelFile level, Polygon areaCollider, int treeCount, Dice dice)
    {
        level.trees.RemoveAll(areaCollider.Contains);
        level.trees.AddRange(Enumerable.Range(0, TriesPerTree * treeCount)
            .Select(_ => areaCollider.Bounds.Center + dice.InSquare() * areaCollider.Bounds.Size)
            .Where(point => areaCollider.Contains(point) && areaCollider.Contains(point + Crown))
            .Take(treeCount));
    }
}
