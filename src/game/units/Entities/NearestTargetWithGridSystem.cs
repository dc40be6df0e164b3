/*
 * Creates an empty grid and drops it on removal; 1024 is its starting capacity, not a limit.
 */
namespace Veldrun.Game;

/// <summary>Owns the grid.</summary>
public sealed class NearestTargetWithGridSystem : GridSystem
{
    protected override void OnCreate() => _gridMap = new EntityGrid(1024);

    protected override void OnRemove() => _gridMap = null;
}
