/*
 * Damages entities of other factions around a point, using the grid to look only near the circle.
 * Execute takes candidates from the cells under the circle's bounding square, and IsVictim then
 * checks faction and exact distance. GridMap must have been filled with the same CellSize, or the
 * keys will not match.
 */
namespace Veldrun.Game;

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
                // Health may fall below zero here; an entity without health is passed over.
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
            // With a centre of 2.5, a radius of 1 and cells of 1, this gives cells 1 to 3.
            var first = BuildGridHashMapJob.Cell(coordinate - Radius, CellSize);
            return Enumerable.Range(first, BuildGridHashMapJob.Cell(coordinate + Radius, CellSize) - first + 1);
        }

        private bool IsVictim(Entity entity) =>
            World.Lookup<FactionComponent>().TryGetValue(entity, out var faction) && faction.factionID != SourceFactionID
            && World.Lookup<PositionComponent>().TryGetValue(entity, out var position) && position.Value.DistanceTo(Center) <= Radius;
    }
}
