namespace Veldrun.Platform;

/// <summary>What a routine yields: how long until it resumes.</summary>
public readonly record struct Wait(float Duration, bool InRealTime)
{
    /// <summary>Game time, which stands still during a pause.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false);

    public static Wait RealSeconds(float seconds) => new(seconds, true);
}
