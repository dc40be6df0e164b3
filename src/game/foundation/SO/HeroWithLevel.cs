namespace Veldrun.Game;

/// <summary>A hero's name and level.</summary>
public sealed class HeroWithLevel
{
    public string heroName = "";
    public int heroLevel;
}
