/*
 * Names whom an attacker strikes; AttackSystem visits only entities having one.
 */
namespace Veldrun.Game;

public readonly record struct TargetComponent(Entity targetEntity);
