/*
 * Flies straight on through the soldiers it hits, using the Dir mode of TDBulletBase.
 */
namespace Veldrun.Game;

/// <summary>The spear tower's shot.</summary>
public sealed class TDBulletSpear : TDBulletBase
{
    public const string TemplatePath = TemplateFolder + "TDBulletSpear";

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => Dress(self, new TDBulletSpear(), "projectiles/spear", "bow");
}
