/*
 * Flies to a fixed point, where Explosion hurts the circle around it and turns the stone into
 * fading dust.
 */
namespace Veldrun.Game;

/// <summary>The stone tower's shot.</summary>
public sealed class TDBulletStone : TDBulletBase
{
    public const string TemplatePath = TemplateFolder + "TDBulletStone";

    public override void Explosion() => BurstInto("effects/dust");

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => Dress(self, new TDBulletStone(), "projectiles/stone", "lob");
}
