/*
 * Carries an attacker's damage and cooldown; Timer counts down to the next strike.
 */
namespace Veldrun.Game;

public readonly record struct AttackComponent(float Damage, float Cooldown, float Timer);
