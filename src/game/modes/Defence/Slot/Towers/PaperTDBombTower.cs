/*
 * Sends a PaperTDBombBullet from the tower's place at the current target.
 */
namespace Veldrun.Game;

/// <summary>Lobs a slow shell that hurts a crowd.</summary>
public sealed class PaperTDBombTower : PaperTDTower
{
    public override void LoadData() => (radius, attackSpeed) = (3, 0.2f);

    public override void Shoot()
    {
        // Created without Launch, so the target and the faction are set by hand here; the tower's
        // damage is not passed on.
        var shell = Templates.Create<PaperTDBombBullet>(PaperTDBombBullet.TemplatePath, position: Position);
        (shell.targetObject, shell.factionIndex) = (Target.Object, factionIndex);
        Props.Sound("lob", Position);
    }

    [Template(TemplateFolder + "paperTDBombTower")]
    private static void Build(SceneObject self) => Dress(self, new PaperTDBombTower(), "towers/slotBomb");
}
