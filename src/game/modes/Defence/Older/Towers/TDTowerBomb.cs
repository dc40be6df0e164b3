namespace Veldrun.Game;

/// <summary>Throws a bomb that bursts widely where the nearest soldier stood.</summary>
public sealed class TDTowerBomb : TDTowerBase
{
    public override void Shoot()
    {
        if (CloestSoldier() is { } target) Launch(TDBulletBomb.TemplatePath, towerDataSO.explosionRadius).SetTargetPos(target.Position);
    }

    [Template(TemplateFolder + "bombTower")]
    private static void Build(SceneObject self) => Dress(self, new TDTowerBomb(), "towers/oldBomb");
}
