namespace Veldrun.DevTool;

/// <summary>Small made-up war levels and belongings, for tests and pictures.</summary>
public static class Sketch
{
    /// <summary>The place in the campaign that a sketch takes unless told otherwise: no first level, and still an easy one.</summary>
    public const int Level = 2;

    /// <summary>The switch that stops the computer from thinking, and lets the player march from any town.</summary>
    public const string NoAi = nameof(DebugManager.playerControlEnemy);

    private const float Spacing = 2.6f;
    private const float Shore = 2;

    public static RegionEntry Town(int owner, int soldiers = 10, Partition.BuildingType kind = default, Vector2 at = default) =>
        new() { owner = owner, soldiers = soldiers, kind = kind, at = at };

    public static RuneSingle Rune(string key, int level = 0, bool equipped = false) =>
        new() { runeName = key, runeLevel = level, runeEquipped = equipped };

    /// <summary>An island around those regions. Unless one of them was given a place, they stand in a row.</summary>
    public static LevelFile War(params RegionEntry[] regions)
    {
        if (regions.All(region => region.at == default))
        {
            foreach (var (index, region) in regions.Index()) region.at = new(Numbers.Centered(index, regions.Length, Spacing), 0);
        }

        var land = Rect.Around(regions.Select(region => region.at)).Inflated(Shore);
        var (min, mid, max) = (land.Min, (land.Min + land.Max) / 2, land.Max);
        return new LevelFile
        {
            name = new() { ["en"] = "Proving Ground" },
            data = new() { thisLevelType = LevelDataSO.LevelType.Paper, levelGoalData = new() { goals = [] } },
            island =
            [
                min, new(mid.X, min.Y), new(max.X, min.Y), new(max.X, mid.Y),
                max, new(mid.X, max.Y), new(min.X, max.Y), new(min.X, mid.Y),
            ],
            regions = [.. regions],
        };
    }
}
