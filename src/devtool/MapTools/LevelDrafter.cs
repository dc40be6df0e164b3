/*
 * Drafts a level in memory and fills in the fields that a playable file needs beside its map. A
 * field sized to the wanted number of regions is handed to the region drafter, whose results the
 * coast is then fitted around. Nothing is written to disk here; the caller gets the text from the
 * document.
 */
using System.Text.Json.Nodes;

namespace Veldrun.DevTool;

/// <summary>Uses the map tools one after another, to make a war level that passes the checks.</summary>
public static class LevelDrafter
{
    private const float RegionGap = 1.9f;

    /// <summary>The land that a region needs if scattering is to find room for all.</summary>
    private const float AreaPerRegion = 6.5f;

    private const float Aspect = 1.6f;

    public static RegionDrafter Regions(LevelFile level, int count, Dice dice)
    {
        // The field's area is count times AreaPerRegion: 10 regions need 65, which makes it about
        // 6.4 high and 10.2 wide.
        var height = MathF.Sqrt(count * AreaPerRegion / Aspect);
        return new RegionDrafter(
            level, new() { partitionCount = count, width = Aspect * height, height = height, gapMix = RegionGap }, dice);
    }

    public static void Draft(LevelDocument document, int count, Dice dice)
    {
        var level = document.Level;
        var regions = Regions(level, count, dice);
        // The order matters: places replace the old regions, kinds go to those places, and owners
        // are dealt among the towns that the kinds have left.
        regions.InitPartitions();
        regions.InitPartitionTypes();
        regions.SpawnEnemyPartitions();
        IslandFitter.FixOutlineShapes(level);

        document.AddIfMissing("name", InEveryLanguage("Draft"));
        document.AddIfMissing("tip", InEveryLanguage("Draft\nTake the island."));
        // A file that has "data" already keeps its own goals. Otherwise half the regions that can
        // fall must be taken, rounded up, so 5 ask for 3.
        document.AddIfMissing("data", new JsonObject
        {
            ["thisLevelType"] = nameof(LevelDataSO.LevelType.Paper),
            ["levelGoalData"] = new JsonObject
            {
                ["goals"] = new JsonArray(
                    Goal(LevelGoal.GoalTypeEnum.occupyNewPartition, (level.regions.Count(each => Sides.CanFall(each)) + 1) / 2),
                    Goal(LevelGoal.GoalTypeEnum.spawnSoldiers, 20 * count),
                    Goal(LevelGoal.GoalTypeEnum.winInTime, 180)),
            },
        });
    }

    private static JsonObject InEveryLanguage(string text) =>
        new(LanguageManager.Languages.Select(language => KeyValuePair.Create(language, (JsonNode?)text)));

    private static JsonObject Goal(LevelGoal.GoalTypeEnum kind, int target) =>
        new() { [nameof(LevelGoal.thisGoalType)] = kind.ToString(), [nameof(LevelGoal.targetValue)] = target };
}
