/*
 * Chases a single soldier when the arrow tower launches it; flight and hit come from TDBulletBase.
 */
namespace Veldrun.Game;

/// <summary>The arrow tower's shot.</summary>
public sealed class TDArrow : TDBulletBase
{
    public const string TemplatePath = TemplateFolder + "TDBulletArrow";

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => Dress(self, new TDArrow(), "projectiles/arrow", "bow");
}
