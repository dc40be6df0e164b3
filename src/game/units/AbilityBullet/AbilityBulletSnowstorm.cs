/*
 * Covers its circle with one blizzard for the whole spell and a shower of hail before each pulse,
 * which then strikes the hostile soldiers standing there at that moment.
 */
namespace Veldrun.Game;

/// <summary>Five showers of ice that spare the player's soldiers and his allies'.</summary>
public sealed class AbilityBulletSnowstorm() : PulsingSpell(pulsesPerSecond: 2, pulses: 5)
{
    public const string TemplatePath = "Prefab/abilityBullet/abilityBulletSnowstorm";

    protected override void OnStart()
    {
        base.OnStart();
        // Five pulses at two a second come to 2.5 seconds.
        SpellShows.Blizzard(Position, radius, damageTimeTotal * SecondsPerPulse);
    }

    protected override void WindUp() => SpellShows.Hail(Position, radius, SecondsPerPulse);

    protected override void Pulse() => SoldiersInRange().FindAll(IsHostile).ForEach(Strike);

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add<AbilityBulletSnowstorm>();
}
