namespace Veldrun.Game;

/// <summary>The goals reached, for each level that has been looked at.</summary>
public sealed class PlayerProgress
{
    public List<LevelProgress> levels = [];
}
