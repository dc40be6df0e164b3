namespace Veldrun.Game;

public sealed class AOEDamageSystem : GridSystem
{
    /// <summary>Prepares a blast with the world's look-ups. Running it is left to the caller.</summary>
    public AOEHelper.AreaDamageJob TriggerAOEFromMono(Vector2 center, float radius, float damage, int sourceFactionID) =>
        new(center, radius, damage, _cellSize, sourceFactionID, _gridMap ?? [], Object.Get<EntityWorld>());
}
