/*
 * Builds a small throbbing badge from a template, under the given parent if there is one. Its
 * animator is unscaled, so it keeps moving when game time stops.
 */
namespace Veldrun.Game;

/// <summary>The badge on something that is new to the player.</summary>
public sealed class RemindEffect : Behaviour
{
    private const string TemplatePath = "Prefab/ui/paper/remindEffect";

    /// <summary>
    /// The stretch peaks at 0.1 at phase 0.25 and is back at 0 at phase 1, so the cycle repeats
    /// without a jump.
    /// </summary>
    private static readonly AnimationState[] Throb =
    [
        new("throb", 1.2f, phase => new Pose(Stretch: new(0.1f * MathF.Sin(phase * MathF.Tau)))),
    ];

    public static RemindEffect NewRemindEffect(SceneObject? parent = null) => Templates.Create<RemindEffect>(TemplatePath, parent);

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.Size = new(44);
        self.Add(new Image(new("ui/badge")));
        self.Add(new Animator(Throb) { Unscaled = true });
        self.Add<RemindEffect>();
    }
}
