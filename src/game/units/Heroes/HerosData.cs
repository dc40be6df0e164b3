namespace Veldrun.Game;

/// <summary>The stored roster: the team of three, the heroes owned, and the treasures of the title map.</summary>
public sealed class HerosData : IRepairable
{
    // A team slot holds a hero's key, or "".
    public string firstTeamSlotString = "";
    public string secondTeamSlotString = "";
    public string thirdTeamSlotString = "";

    /// <summary>One entry a hero, in the order in which they were first summoned.</summary>
    public List<HeroCountData> heroCountDataList = [];

    public List<string> passedLevelList = [];
    public List<string> treasureBoxCanGetList = [];
    public List<string> treasureBoxGotList = [];

    public IReadOnlyList<string> Team
    {
        get => [firstTeamSlotString, secondTeamSlotString, thirdTeamSlotString];
        set => (firstTeamSlotString, secondTeamSlotString, thirdTeamSlotString) = (value[0], value[1], value[2]);
    }

    /// <summary>Takes out the nulls and impossible counts that a damaged text can bring. Unknown names stay.</summary>
    public void Repair()
    {
        Team = [.. Team.Select(key => key ?? "")];
        heroCountDataList = [.. WithoutNulls(heroCountDataList).Where(entry => entry is { heroName: not null, heroCount: > 0 })];
        foreach (var entry in heroCountDataList) entry.heroCount = Counts.Repaired(entry.heroCount);
        passedLevelList = WithoutNulls(passedLevelList);
        treasureBoxCanGetList = WithoutNulls(treasureBoxCanGetList);
        treasureBoxGotList = WithoutNulls(treasureBoxGotList);
    }

    private static List<T> WithoutNulls<T>(List<T>? list) where T : class => list?.FindAll(item => item != null) ?? [];
}
