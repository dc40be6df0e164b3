namespace Veldrun.Game;

/// <summary>Entities by the key of their grid cell.</summary>
public sealed class EntityGrid(int capacity = 0) : Dictionary<int, List<Entity>>(capacity);
