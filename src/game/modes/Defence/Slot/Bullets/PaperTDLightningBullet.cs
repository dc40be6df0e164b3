/*
 * Does all its work on starting: one hit on the target alone, without HitCircle, and then a
 * second's stay for the bolt to be seen.
 */
namespace Veldrun.Game;

/// <summary>A bolt from the sky on one soldier.</summary>
public sealed class PaperTDLightningBullet : PaperTDBullet
{
    public const string TemplatePath = TemplateFolder + "paperTDLightningBullet";

    public SceneObject targetObject = null!;

    protected override void OnStart()
    {
        // The target may be gone by now; the bolt then hurts nobody, but still sounds and removes
        // itself.
        if (targetObject.Exists()) targetObject.Get<Soldier>().Hitted(damage, factionIndex);
        Props.Sound("lightning", Position);
        Remove(1);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.AddChild("bolt").Add(new PuppetEffect("effects/lightningStrike", 0.45f, Motion.Pop | Motion.Fade));
        self.Add(new PaperTDLightningBullet { damage = 125 });
    }
}
