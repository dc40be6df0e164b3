namespace Veldrun.Sound;

/// <summary>A blown or bowed tone: overtones that bloom as it swells, with breath, a scoop and a late vibrato.</summary>
internal sealed class HeldVoice(params float[] overtones) : Instrument
{
    private const float VibratoRate = 5.2f;
    private const float VibratoOnset = 0.6f;
    private const float ScoopDecay = 0.25f;
    private const float ChiffDecay = 0.3f;
    private const float TireDecay = 20;

    public float Breath { get; init; }

    /// <summary>The depth of the vibrato, as a share of the frequency.</summary>
    public float Vibrato { get; init; }

    /// <summary>How far below its pitch a tone starts, as a share of the frequency.</summary>
    public float Scoop { get; init; }

    protected override void Sound(Tone tone, Span<float> samples, Random random)
    {
        var audible = overtones.AsSpan(0, Math.Clamp((int)(HighestOvertone / tone.Frequency), 1, overtones.Length));
        var air = new BandPass(2 * tone.Frequency, sharpness: 2);
        double phase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * Tick;
            var waver = Vibrato * Ease(time / VibratoOnset) * MathF.Sin(MathF.Tau * VibratoRate * time);
            phase += Math.Tau * Tick * tone.FrequencyAt(time) * (1 + waver - Scoop * Remaining(time, ScoopDecay));

            var body = Stack(audible, phase, bloom: 0.6f + 0.4f * Ease(time / (2 * Attack)));
            var breath = Breath * (1 + 2 * Remaining(time, ChiffDecay)) * air.Next(Noise(random));
            samples[i] = (body * (1 + 12 * waver) + breath) * Remaining(time, TireDecay);
        }
    }

    /// <summary>Sums the overtones. Each sine follows from the two below it, which is far cheaper than computing it.</summary>
    private static float Stack(ReadOnlySpan<float> gains, double phase, float bloom)
    {
        var (sine, cosine) = Math.SinCos(phase);
        double below = 0, sum = 0, weight = 1;
        foreach (var gain in gains)
        {
            sum += gain * weight * sine;
            (below, sine) = (sine, 2 * cosine * sine - below);
            weight *= bloom;
        }

        return (float)sum;
    }
}
