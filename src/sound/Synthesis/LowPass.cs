namespace Veldrun.Sound;

/// <summary>A gentle filter that dulls what lies above a frequency.</summary>
internal sealed class LowPass(float frequency)
{
    private readonly float memory = MathF.Exp(-MathF.Tau * frequency / Waveform.SampleRate);
    private float last;

    // The tiny offset keeps a dying signal out of the subnormal numbers, which are very slow.
    public float Next(float sample) => last = sample + memory * (last - sample) + 1e-20f;

    /// <summary>The samples by which the filter holds back a sine of some frequency.</summary>
    public float DelayAt(float sineFrequency)
    {
        var angle = MathF.Tau * sineFrequency / Waveform.SampleRate;
        return MathF.Atan2(memory * MathF.Sin(angle), 1 - memory * MathF.Cos(angle)) / angle;
    }
}
