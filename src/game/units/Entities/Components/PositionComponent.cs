/*
 * Places an entity, for filing in the grid and checking ranges.
 */
namespace Veldrun.Game;

public readonly record struct PositionComponent(Vector2 Value);
