/*
 * Flies straight from the poison tower and hurts the soldiers it touches, through the Dir mode of
 * TDBulletBase.
 */
namespace Veldrun.Game;

/// <summary>The poison tower's shot.</summary>
public sealed class TDBulletPoison : TDBulletBase
{
    public const string TemplatePath = TemplateFolder + "TDBulletPoison";

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => Dress(self, new TDBulletPoison(), "projectiles/poison", "spit");
}
