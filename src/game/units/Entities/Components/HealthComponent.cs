/*
 * Holds an entity's life, which each hit replaces with a lower value.
 */
namespace Veldrun.Game;

public readonly record struct HealthComponent(float Value);
