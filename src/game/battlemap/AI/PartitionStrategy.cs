/*
 * Scores one possible march from a partition to another, so that its brain can pick the highest
 * priority. Score first settles the kind of march from who holds the target, then derives gain and
 * cost from the current garrisons, and last turns their ratio into a whole number. The distance
 * must be set beforehand, as Score only reads it.
 */
namespace Veldrun.Game;

/// <summary>One march that a partition's brain may order, and what it is worth.</summary>
public sealed class PartitionStrategy : Behaviour
{
    private const int PriorityLimit = 100;

    public StrategyType thisStrategyType;
    public Partition fromPartition = null!;
    public Partition toPartition = null!;
    public float gain;
    public float cost;
    public float distance;
    public int priority;

    public enum StrategyType { Attack, Develop, Support, Stay }

    private float PrizeFactor => toPartition.thisBuildingType switch
    {
        Partition.BuildingType.Granary => 1.5f,
        Partition.BuildingType.Clearing => 0,
        _ => 1,
    };

    /// <summary>Weighs the march as things stand. A faction that holds much grows readier to attack against the odds.</summary>
    public void Score(int partitionsHeld)
    {
        thisStrategyType = toPartition.IsNeutral ? StrategyType.Develop
            : fromPartition.IsFriendlyTo(toPartition.factionIndex) ? StrategyType.Support
            : StrategyType.Attack;

        var (ours, theirs) = (fromPartition.soldierCount, toPartition.soldierCount);
        // The switch binds tighter than the product, so the prize scales whichever arm is chosen.
        // Attacking against the odds is worth 0.5 with one partition held and 1.5 with six.
        gain = PrizeFactor * thisStrategyType switch
        {
            StrategyType.Attack => 0.1f * distance + theirs > ours ? 0.2f * partitionsHeld + 0.3f : 1.5f,
            StrategyType.Develop => theirs > ours ? 0.1f : 1,
            _ => (toPartition.partitionDanger - fromPartition.partitionDanger) * 0.5f * 0.1f,
        };
        cost = 2.5f * distance + (thisStrategyType == StrategyType.Support ? ours : theirs);

        var score = gain * 100 / cost;
        // A zero cost gives infinity or NaN, which ranks last instead of first.
        priority = float.IsFinite(score) ? Math.Clamp(score, -PriorityLimit, PriorityLimit).RoundToInt() : -PriorityLimit;
    }
}
