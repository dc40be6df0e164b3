namespace Veldrun.Game;

// What lies within a circle on the map.
public sealed partial class GameManager
{
    /// <summary>The soldiers of any faction whose bodies the circle touches, however large it is.</summary>
    public List<Soldier> AllSoldiersInRadius(Vector2 pos, float radius) => Physics.OverlapCircle<Soldier>(pos, radius);

    public List<Soldier> EnemySoldiersInRadius(Vector2 pos, float radius) =>
        AllSoldiersInRadius(pos, radius).FindAll(soldier => soldier.factionIndex != Factions.Player);

    /// <summary>The soldiers that the spatial index finds there. Despite the name, they are of any faction.</summary>
    public List<Soldier> PlayerSoldiersInRadius(Vector2 pos, float radius) => GameEngine.GetSoldiersInCircle(pos, radius);

    /// <summary>The player's nearest partition, if it is nearer than the radius.</summary>
    public Partition? CloestPlayerPartition(Vector2 pos, float radius) =>
        PartitionsManager.instance?.AllPlayerPartitions().NearestTo(pos) is { } nearest
        && nearest.Position.DistanceTo(pos) < radius
            ? nearest
            : null;
}
