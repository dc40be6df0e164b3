/*
 * Holds two partitions and a distance as one immutable value, whose equality depends on the
 * partitions' order.
 */
namespace Veldrun.Game;

public readonly record struct DistanceOfPartitions(Partition partitionA, Partition partitionB, float distance);
