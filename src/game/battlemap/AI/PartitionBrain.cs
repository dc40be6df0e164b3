namespace Veldrun.Game;

/// <summary>Thinks for one partition while the computer holds it: now and then it sends the garrison where that pays best.</summary>
public sealed class PartitionBrain : Behaviour
{
    private const int SmallestSortie = 10;
    private const int CertainSortie = 30;

    public Partition partition = null!;
    public float thinkTimer;
    public float attackChance;

    /// <summary>One for every other partition.</summary>
    public List<PartitionStrategy> partitionStrategies = [];

    public PartitionStrategy? bestStrategy;

    public void SpawnPartitionStrategies()
    {
        partitionStrategies.Rebuild(PartitionsManager.Registry.Where(other => other != partition), NewStrategy);
    }

    /// <summary>One decision. The larger the garrison, the likelier it is acted on.</summary>
    public void Action()
    {
        var held = PartitionsManager.Registry.Count(each => each.factionIndex == partition.factionIndex);
        foreach (var strategy in partitionStrategies) strategy.Score(held);

        bestStrategy = partitionStrategies.MaxBy(strategy => strategy.priority);
        if (bestStrategy == null) return;

        attackChance = (float)(partition.soldierCount - SmallestSortie) / (CertainSortie - SmallestSortie);
        if (Rng.Value <= attackChance) MarchPlan.Order(bestStrategy.fromPartition, bestStrategy.toPartition);
    }

    // Game time stands still until the intro is confirmed, so the registry is complete when this second is over.
    protected override void OnEnable() => After(1, SpawnPartitionStrategies);

    protected override void OnStep()
    {
        if (!Factions.IsComputer(partition.factionIndex) || DebugManager.Instance.playerControlEnemy) return;

        if (thinkTimer.Tick(Time.Delta * GlobalData.aiThinkSpeed * GameManager.Instance.gameHardLevel)) Action();
    }

    private PartitionStrategy NewStrategy(Partition target, int index) => Object.AddChild(index.Text()).Add(new PartitionStrategy
    {
        fromPartition = partition,
        toPartition = target,
        distance = PartitionsDistanceManager.Instance.GetDistanceOfPartitions(partition, target),
    });
}
