namespace Veldrun.Game;

// Single moves on the map of the last turn, for trying a level out. The planner itself makes none of them.
public sealed partial class EnemyLogicManager
{
    /// <summary>The corners of the path that was measured last.</summary>
    public List<Vector2> points = [];

    public Partition? BiggestSelfPartition() => selfPartitions.MaxBy(each => each.soldierCount);

    /// <summary>Sends the largest garrison against the weakest enemy, if it is clearly the stronger.</summary>
    public void AttackPlayer()
    {
        if (BiggestSelfPartition() is not { } source || enemyPartitions.MinBy(each => each.soldierCount) is not { } target) return;

        if (source.soldierCount > target.soldierCount + Margin) MarchPlan.Order(source, target);
    }

    /// <summary>Sends the largest garrison against the nearest neutral partition, if it is the stronger.</summary>
    public void AttackNeutral()
    {
        if (BiggestSelfPartition() is not { } source) return;

        var target = neutralPartitions.MinBy(each => each.Position.DistanceTo(source.Position));
        if (target?.soldierCount < source.soldierCount) MarchPlan.Order(source, target);
    }

    /// <summary>Moves the garrison that is farthest from the enemy to the one that is nearest.</summary>
    public void MoveFront()
    {
        var rear = selfPartitions.MaxBy(each => each.GetDistanceToAllEnemies());
        var front = selfPartitions.MinBy(each => each.GetDistanceToAllEnemies());
        if (rear != null && front != null && rear != front) MarchPlan.Order(rear, front);
    }

    public void GetDistance()
    {
        if (PartitionsManager.Registry is [var first, var second, ..]) DistanceOfPartitions(first, second);
    }

    public void DistanceOfPartitions(Partition a, Partition b)
    {
        points = Navigation.FindPath(a.Position, b.Position) ?? [];
        Log.Info($"The path has {points.Count.Text()} corners.");
    }
}
