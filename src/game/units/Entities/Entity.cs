/*
 * Identifies an entity by value, so equal ids find the same components.
 */
namespace Veldrun.Game;

public readonly record struct Entity(int Id);
