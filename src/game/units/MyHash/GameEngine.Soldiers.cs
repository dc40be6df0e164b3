namespace Veldrun.Game;

// The proximity queries for soldiers. All go through the grid, and so see only the nine cells around their point.
public static partial class GameEngine
{
    /// <summary>A new list of the soldiers of every faction that are strictly within a radius.</summary>
    public static List<Soldier> GetSoldiersInCircle(Vector2 position, float radius) => SoldiersWithin(position, radius).ToList();

    /// <summary>The nearest soldier that is not friendly to a faction and is at most that far away.</summary>
    public static Soldier? GetCloestSoldierInRange(Vector2 position, float radius, int factionIndex = Factions.Player) =>
        new SoldierQuery(SpatialHash2D.Instance, position)
        {
            SquaredReach = MathF.BitIncrement(radius * radius),
            HostileTo = factionIndex,
        }.Nearest();

    /// <summary>The soldiers of <see cref="GetSoldiersInCircle"/>, without a list.</summary>
    public static SoldierQuery SoldiersWithin(Vector2 position, float radius) =>
        new(SpatialHash2D.Instance, position) { SquaredReach = radius * radius };

    /// <summary>Those of <see cref="SoldiersWithin"/> that are not friendly to a faction.</summary>
    public static SoldierQuery EnemiesWithin(Vector2 position, float radius, int factionIndex) =>
        SoldiersWithin(position, radius) with { HostileTo = factionIndex };
}
