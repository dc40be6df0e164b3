/*
 * Burns a circle around the fire tower. The target point is the place where it starts, so it
 * bursts on its first step, while the ring spreads to the same radius.
 */
namespace Veldrun.Game;

/// <summary>The fire tower's burst.</summary>
public sealed class TDFireBullet : TDBulletBase
{
    public const string TemplatePath = TemplateFolder + "TDTowerFireBullet";

    public override void Explosion() => DamageMonstersInCircle(Position, radius, damage);

    protected override void OnStart()
    {
        base.OnStart();
        FireRing.Spread(Picture, 2 * radius);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        FireRing.Add(self);
        self.Add<TDFireBullet>();
    }
}
