namespace Veldrun.Sound;

/// <summary>Measures of how strong a signal is, as amplitudes with 1 for full scale.</summary>
internal static class Levels
{
    /// <summary>The ear hears little of what lies below this many hertz, so loudness discounts it.</summary>
    private const float RumbleFrequency = 150;

    private static readonly int Moment = Waveform.FramesIn(0.08);

    public static float ToDecibels(float amplitude) => 20 * MathF.Log10(Math.Max(amplitude, 1e-6f));

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Peak(ReadOnlySpan<float> signal)
    {
        var peak = 0f;
        foreach (var sample in signal) peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    /// <summary>An effect is as loud as its loudest moment; music is as loud as its average.</summary>
    public static float Loudness(ReadOnlySpan<float> signal, bool isMusic)
    {
        var rumble = new LowPass(RumbleFrequency);
        double total = 0, loudestMoment = 0;
        for (var start = 0; start < signal.Length; start += Moment)
        {
            double energy = 0;
            foreach (var sample in signal.Slice(start, Math.Min(Moment, signal.Length - start)))
            {
                var heard = sample - rumble.Next(sample);
                energy += heard * heard;
            }

            total += energy;
            loudestMoment = Math.Max(loudestMoment, energy);
        }

        return (float)Math.Sqrt(isMusic ? total / Math.Max(signal.Length, 1) : loudestMoment / Moment);
    }
}
