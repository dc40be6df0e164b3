/*
 * Launches each missile from half a unit above the tower's place and gives it the Soldier itself,
 * which it follows.
 */
namespace Veldrun.Game;

/// <summary>Sends a stream of small missiles that never miss.</summary>
public sealed class PaperTDMagicTower : PaperTDTower
{
    /// <summary>
    /// The radius is 4 when OnWarMap holds and 5 otherwise.
    /// </summary>
    public override void LoadData() => (radius, attackSpeed) = (OnWarMap ? 4 : 5, 3);

    public override void Shoot() =>
        Launch<PaperTDMagicBullet>(PaperTDMagicBullet.TemplatePath, Position + new Vector2(0, 0.5f)).targetSoldier = Target;

    [Template(TemplateFolder + "paperTDMagicTower")]
    private static void Build(SceneObject self) => Dress(self, new PaperTDMagicTower { damage = 22 }, "towers/slotMagic");
}
