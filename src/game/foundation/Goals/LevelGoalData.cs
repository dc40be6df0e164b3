namespace Veldrun.Game;

/// <summary>The goals of a level as they were authored.</summary>
public sealed class LevelGoalData
{
    public int levelId;
    public LevelGoal?[] goals = new LevelGoal?[LevelProgress.GoalCount];
}
