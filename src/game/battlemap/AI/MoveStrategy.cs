namespace Veldrun.Game;

/// <summary>A target that the planner has weighed.</summary>
public readonly record struct MoveStrategy(Partition targetPartition, float gain, float difficult)
{
    public float priority => gain / difficult;
}
