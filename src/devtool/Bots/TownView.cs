namespace Veldrun.DevTool;

/// <summary>A town as the player sees it: what is in it, and what is marching on it.</summary>
internal sealed class TownView(Partition town, bool seen)
{
    /// <summary>What a town in the dark is taken to hold.</summary>
    private const int GuessedGarrison = 25;

    public Partition Town => town;
    public bool Seen => seen;
    public bool IsOwn => town.IsPlayers;
    public bool IsFriendly => town.IsFriendlyTo(Factions.Player);
    public bool IsHostile => seen && !IsFriendly && !town.IsNeutral;
    public int Garrison => seen ? town.soldierCount : GuessedGarrison;
    public int FriendsComing { get; private set; }
    public int EnemiesComing { get; private set; }

    /// <summary>How many more attackers it faces than it has defenders.</summary>
    public int Shortfall => EnemiesComing - FriendsComing - Garrison;

    /// <summary>Reads the map.</summary>
    public static List<TownView> LookAround()
    {
        var towns = PartitionsManager.Registry.Select(town => new TownView(town, CanSee(town.Position))).ToList();
        var byTown = towns.ToDictionary(view => view.Town);
        foreach (var soldier in SoldiersManager.Instance.AllSoldiers())
        {
            if (soldier.targetPartition == null || !byTown.TryGetValue(soldier.targetPartition, out var goal)) continue;

            var strength = soldier.currentSoldierDataSO.foodNeed;
            if (PaperFactionAllyManager.Instance.IsFriendlyForces(soldier.factionIndex, Factions.Player)) goal.FriendsComing += strength;
            else if (CanSee(soldier.Position)) goal.EnemiesComing += strength;
        }

        return towns;
    }

    public float DistanceTo(TownView other) => PartitionsDistanceManager.Instance.GetDistanceOfPartitions(town, other.Town);

    public static bool CanSee(Vector2 place)
    {
        if (FogOfWar.IsOn && FogOfWar.Instance.CheckIfInFog(place)) return false;

        return GameManager.Instance.currentLevelDateSO is not { night: true } || PartitionsManager.Registry.Exists(
            town => town.IsFriendlyTo(Factions.Player) && town.Position.DistanceTo(place) < town.viewRadius);
    }
}
