/*
 * Shows meteors during each wind-up and strikes at the pulse, looking up the circle afresh each
 * time, so a soldier who walks out between waves escapes the next.
 */
namespace Veldrun.Game;

/// <summary>Five waves of meteors that burn friend and foe.</summary>
public sealed class AbilityBulletFirestorm() : PulsingSpell(pulsesPerSecond: 3, pulses: 5)
{
    public const string TemplatePath = "Prefab/abilityBullet/abilityBulletFirestorm";

    protected override void WindUp() => SpellShows.Meteors(Position, radius, SecondsPerPulse);

    protected override void Pulse() => SoldiersInRange().ForEach(Strike);

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add<AbilityBulletFirestorm>();
}
