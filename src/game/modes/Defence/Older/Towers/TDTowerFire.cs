/*
 * Fires only while a soldier is in range, but aims at its own position, so the burst covers the
 * tower's whole radius.
 */
namespace Veldrun.Game;

/// <summary>Scorches everything in its range.</summary>
public sealed class TDTowerFire : TDTowerBase
{
    public override void Shoot()
    {
        if (CloestSoldier() != null) Launch(TDFireBullet.TemplatePath, radius).SetTargetPos(Position);
    }

    [Template(TemplateFolder + "fireTower")]
    private static void Build(SceneObject self) => Dress(self, new TDTowerFire(), "towers/oldFire");
}
