namespace Veldrun.Game;

/// <summary>Knows who is friends with whom in this level.</summary>
public sealed class PaperFactionAllyManager : Singleton<PaperFactionAllyManager>
{
    private const int FactionCount = 10;

    /// <summary>The level data's own list.</summary>
    public List<FactionAlly> alliences = [];

    public static PaperFactionAllyManager Instance =>
        instance ?? SceneObject.Create<PaperFactionAllyManager>("paperFactionAllyManager");

    /// <summary>True for one faction, and for two of one alliance.</summary>
    public bool IsFriendlyForces(int a, int b)
    {
        if (a == b) return true;

        foreach (var alliance in alliences)
        {
            if (alliance.factions.Contains(a) && alliance.factions.Contains(b)) return true;
        }

        return false;
    }

    /// <summary>The members of every alliance that lists the faction, itself included.</summary>
    public List<int> GetAllyFactions(int faction) => MembersOf(alliance => alliance.factions.Contains(faction));

    /// <summary>The members of every other alliance; in a level without alliances, everybody else.</summary>
    public List<int> GetEnemyFactions(int faction) => alliences.Count == 0
        ? [.. Enumerable.Range(0, FactionCount).Where(other => other != faction)]
        : MembersOf(alliance => !alliance.factions.Contains(faction));

    protected override void OnCreate() => LoadAlliances();

    protected override void OnStart() => LoadAlliances();

    private void LoadAlliances() => alliences = GameManager.Instance.currentLevelDateSO.alliances;

    private List<int> MembersOf(Func<FactionAlly, bool> which) => [.. alliences.Where(which).SelectMany(each => each.factions)];
}
