/*
 * Does its whole work once, in OnStart: it strikes and slows the soldiers then in the circle,
 * plays the frost and removes itself a second later.
 */
namespace Veldrun.Game;

/// <summary>One blast of cold that hurts and slows friend and foe.</summary>
public sealed class AbilityBulletFrozen : AbilityBullet
{
    public const string TemplatePath = "Prefab/abilityBullet/abilityBulletFrozen";

    private const float FrostDamage = 20;

    protected override void OnStart()
    {
        base.OnStart();
        // Must follow the base call, which fills damage from the ability's list.
        damage = FrostDamage;
        foreach (var soldier in SoldiersInRange())
        {
            Strike(soldier);
            soldier.soldierBuffSys.Slowed();
        }

        foreach (var soldier in GameEngine.GetSoldiersInCircle(Position, radius / 2)) soldier.HittedTextEffect(damage);
        SpellShows.Frost(Position, radius);
        Remove(afterSeconds: 1);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add<AbilityBulletFrozen>();
}
