namespace Veldrun.Game;

/// <summary>Which goals of one level have been reached.</summary>
public sealed class LevelProgress
{
    public const int GoalCount = 3;

    /// <summary>The level's scene index.</summary>
    public int levelId;

    /// <summary>In the order of the level's goals.</summary>
    public bool[] goalCompleted = new bool[GoalCount];
}
