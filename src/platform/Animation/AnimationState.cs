namespace Veldrun.Platform;

/// <summary>One motion of an animation controller. Its phase runs from 0 to 1 in <paramref name="Seconds"/>.</summary>
public sealed record AnimationState(string Name, float Seconds, Func<float, Pose> PoseAt)
{
    /// <summary>The flag or trigger that selects the state. The state without one is the fallback, and comes last.</summary>
    public string? When { get; init; }

    /// <summary>A state that does not loop clears its parameter at its end, which makes that a trigger.</summary>
    public bool Loops { get; init; } = true;

    /// <summary>The real parameter that scales its speed.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>The named event that fires each time the phase passes that point.</summary>
    public (string Name, float Phase)? Event { get; init; }
}
