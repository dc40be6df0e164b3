/*
 * Chases its soldier through SpellBolt and deals a fixed damage when it reaches him.
 */
namespace Veldrun.Game;

/// <summary>One drop of the water man's jet.</summary>
public sealed class WaterManBullet() : SpellBolt(speed: 10, hitDistance: 0.2f)
{
    public const string TemplatePath = "Prefab/bullet/waterManBullet";

    protected override void Hit(Soldier target)
    {
        // Set just before the blow, so a value given to the drop earlier has no effect.
        damage = 1;
        DamageSoldier(target);
        SpellShows.Splash(Position);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.Add<WaterManBullet>();
        self.Add(new SpriteRenderer(new("projectiles/water")) { SortingOrder = SortingOrders.Effects });
    }
}
