/*
 * Homes in on the ghost tower's target; it adds only a picture and a sound to TDBulletBase.
 */
namespace Veldrun.Game;

/// <summary>The ghost tower's shot.</summary>
public sealed class TDBulletGhost : TDBulletBase
{
    public const string TemplatePath = TemplateFolder + "TDBulletGhost";

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => Dress(self, new TDBulletGhost(), "projectiles/ghost", "magic");
}
