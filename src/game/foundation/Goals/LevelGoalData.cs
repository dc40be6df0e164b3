namespace Veldrun.Game;

/// <summary>The goals of a level as they were authored.</summary>
public sealed class LevelGoalData
{
    /// <summary>The save has this many completion flags for a level.</summary>
    public const int GoalsPerLevel = 3;

    public int levelId;
    public LevelGoal?[] goals = new LevelGoal?[GoalsPerLevel];
}
