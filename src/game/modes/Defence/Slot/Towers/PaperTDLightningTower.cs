/*
 * Passes over Target and makes its own list of soldiers in range that are not friendly, then
 * launches each bolt at the place of its victim.
 */
namespace Veldrun.Game;

/// <summary>Strikes twice, each time at a hostile soldier drawn by lot.</summary>
public sealed class PaperTDLightningTower : PaperTDTower
{
    private const int Strikes = 2;

    public override void LoadData() => (radius, attackSpeed) = (4, 0.3f);

    public override void Shoot()
    {
        var hostile = GameEngine.GetSoldiersInCircle(Position, radius)
            .FindAll(soldier => !PaperFactionAllyManager.Instance.IsFriendlyForces(factionIndex, soldier.factionIndex));
        // With nobody hostile in range there is nothing to pick from.
        if (hostile.Count == 0) return;

        for (var i = 0; i < Strikes; i++)
        {
            // Each draw is made from the full list, so both bolts can fall on the same soldier:
            // with two in range, half the time.
            var victim = Rng.Pick(hostile);
            Launch<PaperTDLightningBullet>(PaperTDLightningBullet.TemplatePath, victim.Position).targetObject = victim.Object;
        }
    }

    [Template(TemplateFolder + "paperTDLightningTower")]
    private static void Build(SceneObject self) => Dress(self, new PaperTDLightningTower { damage = 480 }, "towers/slotLightning");
}
