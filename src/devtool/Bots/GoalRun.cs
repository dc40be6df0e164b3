using System.Text.Json;

namespace Veldrun.DevTool;

/// <summary>
/// Plays each goal of some war levels once, with the bot bent on that goal as a player who wanted its star would be. Each goal
/// is tried from the save with which the player comes to its level: one that the campaign grew, the book bought as it goes.
/// </summary>
public static class GoalRun
{
    /// <summary>The saves before each level, from the campaign played with this seed up to the last of the levels.</summary>
    public static Dictionary<int, MemoryStorage> Grow(int seed, IReadOnlyCollection<int> levels)
    {
        var saves = new Dictionary<int, MemoryStorage>();
        var run = new CampaignRun(seed, (level, storage) =>
        {
            if (levels.Contains(level)) saves[level] = Copy(storage);
        });
        foreach (var result in run.Play())
        {
            if (result.level >= levels.Max()) break;
        }

        return saves;
    }

    /// <summary>The saves that a campaign kept in a folder, one below it for each level; or else the folder's own for all.</summary>
    public static Dictionary<int, MemoryStorage> Read(DirectoryInfo folder, IEnumerable<int> levels) => levels.ToDictionary(
        level => level,
        level => SaveFolder.Copy(new DirectoryInfo(Path.Combine(folder.FullName, $"{level:000}")) is { Exists: true } own ? own : folder));

    /// <summary>The goals of the war levels among these, in order, as level and place in the level's list.</summary>
    public static IEnumerable<(int level, int index)> GoalsOf(IEnumerable<int> levels) =>
        from level in levels
        let file = new Launch().Catalog[level]
        where file.SideMode == null
        from index in Enumerable.Range(0, file.data.levelGoalData.goals.OfType<LevelGoal>().Take(LevelProgress.GoalCount).Count())
        select (level, index);

    /// <summary>Plays the level once for one of its goals, from a copy of the save; a goal met in that save is open again.</summary>
    public static GoalResult Try(int level, int index, MemoryStorage save, int seed)
    {
        using var game = new HeadlessGame(new Launch { Level = level, Seed = seed, Storage = Copy(save) });
        var goal = LevelGoalManager.Instance.goals[index];
        goal.isCompleted = false;
        var result = Autoplay.Play(game, goal: goal.thisGoalType);
        var reached = LevelGoalManager.Instance.CountOf(goal.thisGoalType);
        return new GoalResult(level, goal.thisGoalType.ToString(), goal.targetValue, result.goals[index], reached, result.outcome);
    }

    private static MemoryStorage Copy(MemoryStorage storage) => new() { Files = new(storage.Files) };
}

/// <summary>Whether a goal was met in the play bent on it, as one line of JSON.</summary>
/// <param name="goal">Its kind.</param>
/// <param name="reached">Where the play stood on that kind of goal when it ended: the count, or the seconds for the clock.</param>
/// <param name="outcome">How the level ended; a goal of at most so many is judged only at a win.</param>
public sealed record GoalResult(int level, string goal, int target, bool met, int reached, string outcome)
{
    public override string ToString() => JsonSerializer.Serialize(this);
}
