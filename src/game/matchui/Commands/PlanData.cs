namespace Veldrun.Game;

/// <summary>One march that waits for its plan type.</summary>
public sealed record PlanData(Partition fromPartition, Partition toPartition);
