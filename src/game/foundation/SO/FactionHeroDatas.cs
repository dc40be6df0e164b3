namespace Veldrun.Game;

/// <summary>The heroes that a level lists for one faction.</summary>
public sealed class FactionHeroDatas
{
    public int factionIndex;
    public List<HeroWithLevel> heroWithLevelList = [];
}
