namespace Veldrun.Game;

/// <summary>Throws a stone that splinters where the nearest soldier stood.</summary>
public sealed class TDTowerStone : TDTowerBase
{
    public override void Shoot()
    {
        if (CloestSoldier() is { } target) Launch(TDBulletStone.TemplatePath, towerDataSO.explosionRadius).SetTargetPos(target.Position);
    }

    [Template(TemplateFolder + "stoneTower")]
    private static void Build(SceneObject self) => Dress(self, new TDTowerStone(), "towers/oldStone");
}
