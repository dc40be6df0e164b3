/*
 * Adds only a picture to BulletBase, which does the hunting and hitting.
 */
namespace Veldrun.Game;

/// <summary>A wizard's bolt, which appears right on its victim.</summary>
public sealed class WizardBullet : BulletBase
{
    public const string TemplatePath = "Prefab/bullet/wizardBullet";

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.Add<WizardBullet>();
        // Loops keeps the bolt visible until its object is removed; one turn takes 0.4 seconds,
        // twice the linger.
        self.Add(new PuppetEffect("projectiles/wizardBolt", 2 * LingerSeconds, Motion.Pop | Motion.Spin)
        {
            Width = 0.45f,
            Offset = Missile.ChestHeight,
            Loops = true,
        });
    }
}
