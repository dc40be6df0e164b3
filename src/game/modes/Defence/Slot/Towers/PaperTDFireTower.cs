/*
 * Launches a ring without a target, since PaperTDFireBullet hits whatever surrounds it.
 */
namespace Veldrun.Game;

/// <summary>Scorches everything around it.</summary>
public sealed class PaperTDFireTower : PaperTDTower
{
    /// <summary>
    /// The ring sets its own radius of 2, so this 3 does not size the flames.
    /// </summary>
    public override void LoadData() => (radius, attackSpeed) = (3, 0.3f);

    public override void Shoot() => Launch<PaperTDFireBullet>(PaperTDFireBullet.TemplatePath);

    [Template(TemplateFolder + "paperTDFireTower")]
    private static void Build(SceneObject self) => Dress(self, new PaperTDFireTower { damage = 95 }, "towers/slotFire");
}
