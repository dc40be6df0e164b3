/*
 * Flies to a fixed point, where Explosion hurts the circle around it and turns the bomb into a
 * fading blast.
 */
namespace Veldrun.Game;

/// <summary>The bomb tower's shot.</summary>
public sealed class TDBulletBomb : TDBulletBase
{
    public const string TemplatePath = TemplateFolder + "TDBulletBomb";

    public override void Explosion() => BurstInto("effects/explosion");

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => Dress(self, new TDBulletBomb(), "projectiles/bomb", "lob");
}
