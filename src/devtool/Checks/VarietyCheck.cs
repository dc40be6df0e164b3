/*
 * Compares the enum values that the levels use with those that exist, and groups the levels by
 * name.
 */
namespace Veldrun.DevTool;

/// <summary>Finds what the game can do and no level shows, and levels that share a name.</summary>
internal static class VarietyCheck
{
    public static IEnumerable<string> Faults(List<LevelFile> levels)
    {
        // Levels with a side mode are left out here, so a kind that appears only in them still
        // counts as unused. The check of names takes them in.
        var wars = levels.FindAll(level => level.SideMode == null);
        var regions = wars.SelectMany(level => level.regions).ToList();
        return
        [
            .. Unused(regions.Select(region => region.kind)),
            .. Unused(regions.Select(region => region.terrain)),
            .. Unused(wars.SelectMany(level => level.data.levelGoalData.goals).Select(goal => goal!.thisGoalType)),
            .. Unused(wars.Select(level => level.data.thisLevelType)),
            .. from level in levels
               from name in level.name
               group level.data.levelIndex by name into namesakes
               where namesakes.Count() > 1
               select $"The levels {string.Join(", ", namesakes)} are all \"{namesakes.Key.Value}\".",
        ];
    }

    /// <summary>
    /// Except is a set difference, so it does not matter how often a value is used.
    /// </summary>
    private static IEnumerable<string> Unused<T>(IEnumerable<T> used) where T : struct, Enum =>
        Enum.GetValues<T>().Except(used).Select(value => $"No level has the {typeof(T).Name} {value}.");
}
