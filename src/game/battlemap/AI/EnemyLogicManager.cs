namespace Veldrun.Game;

/// <summary>Plans for a whole faction: it picks the most tempting target and sends as many garrisons as that takes.</summary>
public sealed partial class EnemyLogicManager : Behaviour
{
    private const float TurnChance = 0.75f;

    /// <summary>How many soldiers it wants to have to spare.</summary>
    private const int Margin = 2;

    public int currentFactionIndex;

    /// <summary>Seconds between turns.</summary>
    public float planInterval = 2;

    public float timer;

    // The map as it was at the last turn.
    public List<Partition> allPartitions = [];
    public List<Partition> selfPartitions = [];
    public List<Partition> neutralPartitions = [];
    public List<Partition> enemyPartitions = [];
    public List<Partition> alliancePartitons = [];
    public List<MoveStrategy> moveStrategyList = [];

    public void MakePlan()
    {
        Survey();
        if (selfPartitions.Count == 0 || enemyPartitions.Count == 0) return;

        moveStrategyList = [.. enemyPartitions.Concat(neutralPartitions).Select(Weigh)];
        var best = moveStrategyList.MaxBy(strategy => strategy.priority);
        foreach (var attacker in AttackersFor((int)best.difficult + Margin)) MarchPlan.Order(attacker, best.targetPartition);
    }

    /// <summary>Takes the faction's allies off the list of enemies.</summary>
    public void RemoveAlliancePartitions()
    {
        var allies = PaperFactionAllyManager.Instance.GetAllyFactions(currentFactionIndex);
        enemyPartitions.RemoveAll(each => allies.Contains(each.factionIndex));
        if (AllianceManager.instance is not { } scene) return;

        alliancePartitons =
        [
            .. scene.groups
                .Where(group => group.factions.Contains(currentFactionIndex))
                .SelectMany(group => enemyPartitions.Where(each => group.factions.Contains(each.factionIndex)))
                .Distinct(),
        ];
        enemyPartitions.RemoveAll(alliancePartitons.Contains);
    }

    // A head start of its own keeps several planners from acting in step.
    protected override void OnStart() => timer = Rng.Range(0, 0.8f * planInterval);

    protected override void OnStep()
    {
        if (GameManager.Instance.thisGameState != GameManager.GameState.Idle || DebugManager.Instance.playerControlEnemy) return;

        timer += Time.Delta;
        if (timer <= planInterval) return;

        timer = 0;
        if (Rng.Chance(TurnChance)) MakePlan();
    }

    private void Survey()
    {
        allPartitions = PartitionsManager.Registry;
        neutralPartitions = allPartitions.FindAll(each => each.IsNeutral);
        selfPartitions = allPartitions.FindAll(each => each.factionIndex == currentFactionIndex);
        enemyPartitions = allPartitions.FindAll(each => !each.IsNeutral && each.factionIndex != currentFactionIndex);
        RemoveAlliancePartitions();
    }

    private MoveStrategy Weigh(Partition target)
    {
        var distance = PartitionsDistanceManager.Instance.GetDistanceOfPartitions(target, selfPartitions[0]);
        var worth = target.thisBuildingType switch
        {
            Partition.BuildingType.Clearing => 0,
            Partition.BuildingType.WasteLand => 0.3f,
            _ => 1,
        };

        // An enemy goes on recruiting while the attack is on its way.
        return new(target, gain: worth - 0.1f * distance, difficult: target.soldierCount + (target.IsNeutral ? 0 : 1.5f * distance));
    }

    /// <summary>The largest garrisons that outnumber the need together; none when even all of them fall short of it.</summary>
    private List<Partition> AttackersFor(int need)
    {
        var (attackers, strength) = (new List<Partition>(), 0);
        foreach (var partition in selfPartitions.OrderBy(each => each.soldierCount).Reverse())
        {
            attackers.Add(partition);
            strength += partition.soldierCount;
            if (strength > need) break;
        }

        return strength < need ? [] : attackers;
    }
}
