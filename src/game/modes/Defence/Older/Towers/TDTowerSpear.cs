namespace Veldrun.Game;

/// <summary>Hurls a spear that passes through a whole column.</summary>
public sealed class TDTowerSpear : TDTowerBase
{
    public override void Shoot()
    {
        if (CloestSoldier() is { } target) Launch(TDBulletSpear.TemplatePath).SetTargetDir(target.Position - Position);
    }

    [Template(TemplateFolder + "spearTower")]
    private static void Build(SceneObject self) => Dress(self, new TDTowerSpear(), "towers/oldSpear");
}
