/*
 * Runs one step of combat between entities. Execute walks those that have a target, skips pairs
 * that lack a needed component or are out of range, and counts down the cooldown of the rest.
 */
namespace Veldrun.Game;

/// <summary>Lets every attacker whose target is in range strike when its cooldown has run out.</summary>
public sealed record AttackSystem(float DeltaTime, float AttackRange, EntityWorld World)
{
    public void Execute()
    {
        var attacks = World.Lookup<AttackComponent>();
        var positions = World.Lookup<PositionComponent>();
        var healths = World.Lookup<HealthComponent>();
        foreach (var (attacker, aim) in World.Lookup<TargetComponent>())
        {
            var target = aim.targetEntity;
            if (!attacks.TryGetValue(attacker, out var attack) || !healths.TryGetValue(target, out var health)) continue;
            if (!positions.TryGetValue(attacker, out var from) || !positions.TryGetValue(target, out var to)) continue;
            if (from.Value.DistanceTo(to.Value) > AttackRange) continue;

            // With a Timer of 0.1, a DeltaTime of 0.25 and a Cooldown of 1, the attacker strikes
            // and restarts at 1; the 0.15 left over is dropped.
            var timer = attack.Timer - DeltaTime;
            if (timer <= 0) healths[target] = new(health.Value - attack.Damage);
            attacks[attacker] = attack with { Timer = timer <= 0 ? attack.Cooldown : timer };
        }
    }
}
