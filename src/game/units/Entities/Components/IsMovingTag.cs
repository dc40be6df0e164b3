/*
 * Marks an entity by its presence alone, carrying no data.
 */
namespace Veldrun.Game;

public readonly record struct IsMovingTag;
