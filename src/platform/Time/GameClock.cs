namespace Veldrun.Platform;

/// <summary>Game time and real time. The host advances both; nothing reads the system's clock.</summary>
public sealed class GameClock
{
    /// <summary>The game time of one physics step.</summary>
    public const float Step = 0.02f;

    // A longer stall is not made up for, or a slow frame would breed slower ones.
    private const float LongestFrame = 0.1f;

    private double unstepped;
    private float frameDelta;

    /// <summary>Game seconds a real second; 0 is a pause.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Game seconds since the start.</summary>
    public double Now { get; private set; }

    public double RealNow { get; private set; }

    /// <summary>The game time of the step that is running, or else of this frame.</summary>
    public float Delta => InStep ? Step : frameDelta;

    public float RealDelta { get; private set; }
    public long FrameIndex { get; private set; }
    public int StepIndex { get; private set; }
    public bool InStep { get; private set; }

    /// <summary>How far the frame lies between the last step and the next, 0 to 1.</summary>
    public float StepFraction => Math.Clamp((float)(unstepped / Step), 0, 1);

    internal void BeginFrame(float realSeconds)
    {
        FrameIndex++;
        RealDelta = Math.Min(realSeconds, LongestFrame);
        frameDelta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += frameDelta;
        unstepped += frameDelta;
    }

    internal bool TryBeginStep()
    {
        if (Scale <= 0 || unstepped < Step) return false;

        unstepped -= Step;
        StepIndex++;
        return InStep = true;
    }

    internal void EndStep() => InStep = false;
}
