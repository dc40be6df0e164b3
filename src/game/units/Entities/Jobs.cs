/*
 * Does the work on entities: filing them in a grid, timed attacks and blasts. Each job works on
 * the tables of its EntityWorld and changes nothing until Execute is called. A blast finds its
 * victims only if BuildGridHashMapJob has filled the same grid with the same cell size, while
 * AttackSystem needs no grid. Hits are written back as new HealthComponents, with no floor at
 * zero.
 */
namespace Veldrun.Game;

/// <summary>Files every entity that has a position under its grid cell.</summary>
public sealed record BuildGridHashMapJob(EntityGrid GridMap, float CellSize, EntityWorld World)
{
    public static int HashPosition(Vector2 position, float cellSize) => HashCell(Cell(position.X, cellSize), Cell(position.Y, cellSize));

    public void Execute()
    {
        foreach (var (entity, position) in World.Lookup<PositionComponent>())
        {
            var key = HashPosition(position.Value, CellSize);
            // A taken key may belong to the same cell or to another with the same hash; either way
            // the entity joins that list.
            if (!GridMap.TryAdd(key, [entity])) GridMap[key].Add(entity);
        }
    }

    /// <summary>
    /// Rounds down on both sides of zero, so every cell is equally wide: -0.5 and 0.5 with size 1
    /// fall in cells -1 and 0.
    /// </summary>
    internal static int Cell(float coordinate, float cellSize) => (int)MathF.Floor(coordinate / cellSize);

    /// <summary>
    /// Large products wrap around instead of throwing. Different cells may then get the same key,
    /// so readers of the grid must check positions themselves.
    /// </summary>
    internal static int HashCell(int column, int row) => unchecked((column * 73856093) ^ (row * 19349663));
}

/// <summary>Lets every attacker whose target is in range strike when its cooldown has run out.</summary>
public sealed record AttackSystem(float DeltaTime, float AttackRange, EntityWorld World)
{
    public void Execute()
    {
        var attacks = World.Lookup<AttackComponent>();
        var positions = World.Lookup<PositionComponent>();
        var healths = World.Lookup<HealthComponent>();
        foreach (var (attacker, aim) in World.Lookup<TargetComponent>())
        {
            var target = aim.targetEntity;
            if (!attacks.TryGetValue(attacker, out var attack) || !healths.TryGetValue(target, out var health)) continue;
            if (!positions.TryGetValue(attacker, out var from) || !positions.TryGetValue(target, out var to)) continue;
            // Skipping here also leaves the timer as it is, so a cooldown runs only while the
            // target is in range.
            if (from.Value.DistanceTo(to.Value) > AttackRange) continue;

            var timer = attack.Timer - DeltaTime;
            // Health is looked up afresh for each attacker, so several hits on one target in the
            // same run add up.
            if (timer <= 0) healths[target] = new(health.Value - attack.Damage);
            attacks[attacker] = attack with { Timer = timer <= 0 ? attack.Cooldown : timer };
        }
    }
}

public static class AOEHelper
{
    /// <summary>Hurts every entity of another faction within a circle.</summary>
    public sealed record AreaDamageJob(
        Vector2 Center, float Radius, float Damage, float CellSize, int SourceFactionID, EntityGrid GridMap, EntityWorld World)
    {
        public void Execute()
        {
            var healths = World.Lookup<HealthComponent>();
            foreach (var entity in EntitiesUnderBounds().Where(IsVictim))
            {
                if (healths.TryGetValue(entity, out var health)) healths[entity] = new(health.Value - Damage);
            }
        }

        // Two cells can share a key, and nobody may be hit twice.
        private IEnumerable<Entity> EntitiesUnderBounds() =>
            (from column in CellsAround(Center.X)
             from row in CellsAround(Center.Y)
             from entity in GridMap.GetValueOrDefault(BuildGridHashMapJob.HashCell(column, row)) ?? []
             select entity).Distinct();

        private IEnumerable<int> CellsAround(float coordinate)
        {
            var first = BuildGridHashMapJob.Cell(coordinate - Radius, CellSize);
            return Enumerable.Range(first, BuildGridHashMapJob.Cell(coordinate + Radius, CellSize) - first + 1);
        }

        /// <summary>
        /// The cells cover a square and may bring in strangers through a shared key, so the exact
        /// distance decides. A distance equal to Radius still counts, and an entity without faction
        /// or position is spared.
        /// </summary>
        private bool IsVictim(Entity entity) =>
            World.Lookup<FactionComponent>().TryGetValue(entity, out var faction) && faction.factionID != SourceFactionID
            && World.Lookup<PositionComponent>().TryGetValue(entity, out var position) && position.Value.DistanceTo(Center) <= Radius;
    }
}
