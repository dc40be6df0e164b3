namespace Veldrun.Game;

/// <summary>The difficulty of ten consecutive levels.</summary>
public sealed class LevelSegment
{
    /// <summary>The level number divided by 10.</summary>
    public int levelIndexA;

    public float difficult;
}
