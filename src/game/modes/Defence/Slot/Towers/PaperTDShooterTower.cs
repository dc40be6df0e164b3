/*
 * Launches a shell and hands it the current target.
 */
namespace Veldrun.Game;

/// <summary>The cheap all-rounder: a quick shell with a small splash.</summary>
public sealed class PaperTDShooterTower : PaperTDTower
{
    public override void LoadData() => (radius, attackSpeed) = (2.5f, 0.5f);

    /// <summary>
    /// The shell takes its goal from targetObject in OnStart, so the target has to be assigned
    /// before that runs.
    /// </summary>
    public override void Shoot() => Launch<PaperTDShooterBullet>(PaperTDShooterBullet.TemplatePath).targetObject = Target.Object;

    [Template(TemplateFolder + "paperTDShooterTower")]
    private static void Build(SceneObject self) => Dress(self, new PaperTDShooterTower { damage = 42 }, "towers/slotShooter");
}
