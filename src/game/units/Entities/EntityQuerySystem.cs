/*
 * Takes its grid from outside and shares that same object, not a copy.
 */
namespace Veldrun.Game;

public sealed class EntityQuerySystem : GridSystem
{
    public void SetGridMap(EntityGrid map) => _gridMap = map;
}
