namespace Veldrun.DevTool;

/// <summary>Strews faint patches over the land.</summary>
public static class PartitionShapesManager
{
    /// <summary>A patch reaches this far from its middle, and must not hang over the coast.</summary>
    private const float PatchRadius = 0.9f;

    private static Vector2 Field => new(20, 18);

    /// <summary>Replaces the level's patches by <paramref name="shapeCount"/> throws, less those that miss the land.</summary>
    public static void SpawnShapes(IslandLayout island, int shapeCount, Dice dice)
    {
        var shapeList = Enumerable.Range(0, shapeCount).Select(_ => new PatchEntry
        {
            at = dice.InSquare() * Field,
            angle = dice.Range(0f, 360),
            sprite = dice.Pick(PartitionsShapeManager.Instance.roundSprites),
        });
        island.Level.patches = [.. shapeList.Where(patch => island.Coast.Depth(patch.at) >= PatchRadius)];
    }
}
