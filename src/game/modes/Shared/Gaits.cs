namespace Veldrun.Game;

/// <summary>The puppet motions of the side modes' own figures.</summary>
public static class Gaits
{
    public static IReadOnlyList<AnimationState> Hovering { get; } =
        [new("hover", 1.1f, phase => new Pose(Offset: new(0, 0.03f * (1 + Wave(phase)))))];

    /// <summary>Two hops, tilting to either side.</summary>
    public static AnimationState Walk { get; } =
        new("walk", 0.5f, phase => new Pose(new(0, 0.045f * Math.Abs(Wave(phase))), 6 * Wave(phase)));

    public static AnimationState Breathe { get; } =
        new("breathe", 1.6f, phase => new Pose(Stretch: new Vector2(-0.015f, 0.025f) * Wave(phase)));

    private static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);
}
