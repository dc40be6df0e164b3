/*
 * Launches a homing ghost at the nearest soldier in range; the timing and the search come from
 * TDTowerBase.
 */
namespace Veldrun.Game;

/// <summary>Sends a ghost after one soldier.</summary>
public sealed class TDTowerGhost : TDTowerBase
{
    public override void Shoot()
    {
        if (CloestSoldier() is { } target) Launch(TDBulletGhost.TemplatePath).SetTargetSoldier(target);
    }

    [Template(TemplateFolder + "ghostTower")]
    private static void Build(SceneObject self) => Dress(self, new TDTowerGhost(), "towers/oldGhost");
}
