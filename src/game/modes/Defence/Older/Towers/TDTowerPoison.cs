namespace Veldrun.Game;

/// <summary>Spits quick drops that pass through a whole column.</summary>
public sealed class TDTowerPoison : TDTowerBase
{
    public override void Shoot()
    {
        if (CloestSoldier() is { } target) Launch(TDBulletPoison.TemplatePath).SetTargetDir(target.Position - Position);
    }

    [Template(TemplateFolder + "poisonTower")]
    private static void Build(SceneObject self) => Dress(self, new TDTowerPoison(), "towers/oldPoison");
}
