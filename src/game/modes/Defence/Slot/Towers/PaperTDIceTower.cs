/*
 * Launches a shard and hands it the current target.
 */
namespace Veldrun.Game;

/// <summary>Stuns the soldiers that its shard lands among.</summary>
public sealed class PaperTDIceTower : PaperTDTower
{
    public override void LoadData() => (radius, attackSpeed) = (4, 0.3f);

    /// <summary>
    /// Target must be set by now; the shard reads its position in OnStart, which has to come after
    /// this assignment.
    /// </summary>
    public override void Shoot() => Launch<PaperTDIceBullet>(PaperTDIceBullet.TemplatePath).targetObject = Target.Object;

    [Template(TemplateFolder + "paperTDIceTower")]
    private static void Build(SceneObject self) => Dress(self, new PaperTDIceTower { damage = 80 }, "towers/slotIce");
}
