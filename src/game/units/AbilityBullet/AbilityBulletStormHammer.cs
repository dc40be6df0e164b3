namespace Veldrun.Game;

/// <summary>Throws a hammer at each of up to seven soldiers of its circle, friend or foe.</summary>
public sealed class AbilityBulletStormHammer : AbilityBullet
{
    public const string TemplatePath = "Prefab/abilityBullet/abilityBulletStormHammer";

    private const int HammerCount = 7;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var soldier in SoldiersInRange().Take(HammerCount))
        {
            var hammer = Templates.Create<StormHammerBullet>(StormHammerBullet.TemplatePath, position: Position);
            (hammer.damage, hammer.targetSoldier) = (damage, soldier);
        }

        SpellShows.HammerBlow(Position, radius);
        Remove();
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add<AbilityBulletStormHammer>();
}
