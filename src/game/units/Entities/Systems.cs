namespace Veldrun.Game;

/// <summary>Entities by the key of their grid cell.</summary>
public sealed class EntityGrid(int capacity = 0) : Dictionary<int, List<Entity>>(capacity);

/// <summary>A system of the entity world that works on a grid. None has any work for a frame yet.</summary>
public abstract class GridSystem : Behaviour
{
    public EntityGrid? _gridMap;
    public float _cellSize = 1;
}

/// <summary>Owns the grid.</summary>
public sealed class NearestTargetWithGridSystem : GridSystem
{
    protected override void OnCreate() => _gridMap = new EntityGrid(1024);

    protected override void OnRemove() => _gridMap = null;
}

public sealed class AOEDamageSystem : GridSystem
{
    /// <summary>Prepares a blast with the world's look-ups. Running it is left to the caller.</summary>
    public AOEHelper.AreaDamageJob TriggerAOEFromMono(Vector2 center, float radius, float damage, int sourceFactionID) =>
        new(center, radius, damage, _cellSize, sourceFactionID, _gridMap ?? [], Object.Get<EntityWorld>());
}

public sealed class EntityQuerySystem : GridSystem
{
    public void SetGridMap(EntityGrid map) => _gridMap = map;
}
