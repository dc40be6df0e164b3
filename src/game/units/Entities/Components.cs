/*
 * Defines the key and the values of EntityWorld's tables; being immutable, a component changes
 * only by writing a new one back.
 */
namespace Veldrun.Game;

public readonly record struct Entity(int Id);

public readonly record struct PositionComponent(Vector2 Value);

public readonly record struct HealthComponent(float Value);

public readonly record struct AttackComponent(float Damage, float Cooldown, float Timer);

public readonly record struct TargetComponent(Entity targetEntity);

public readonly record struct FactionComponent(int factionID);

public readonly record struct IsMovingTag;
