namespace Veldrun.Game;

/// <summary>A system of the entity world that works on a grid. None has any work for a frame yet.</summary>
public abstract class GridSystem : Behaviour
{
    public EntityGrid? _gridMap;
    public float _cellSize = 1;
}
