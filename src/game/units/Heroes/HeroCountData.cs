namespace Veldrun.Game;

/// <summary>How many copies of a hero the player owns.</summary>
public sealed class HeroCountData(string heroName, int heroCount)
{
    public string heroName = heroName;
    public int heroCount = heroCount;

    public void AddOne() => heroCount = Counts.Sum(heroCount, 1);
}
