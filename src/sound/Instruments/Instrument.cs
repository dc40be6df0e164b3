namespace Veldrun.Sound;

/// <summary>A way of making a tone. All play equally loud, so that the gains of a score mean what they say.</summary>
internal abstract class Instrument
{
    /// <summary>The seconds from one sample to the next.</summary>
    protected const float Tick = 1f / Waveform.SampleRate;

    /// <summary>Overtones above this many hertz are left out, well before they could alias.</summary>
    protected const float HighestOvertone = 12_000;

    private const float LowestAudible = 20;

    /// <summary>The seconds that a tone takes to rise.</summary>
    public float Attack { get; init; } = 0.002f;

    /// <summary>The seconds that a tone takes to die once it is let go.</summary>
    public float Release { get; init; } = 0.03f;

    public float[] Play(Tone tone, Random random)
    {
        var samples = new float[Waveform.FramesIn(tone.Seconds + Release)];
        Sound(tone, samples, random);

        var attack = Math.Min(Attack, tone.Seconds / 2);
        var offset = new LowPass(LowestAudible);
        for (var i = 0; i < samples.Length; i++)
        {
            // The attack cuts into the first swing of a low tone and leaves it lopsided, so the offset is taken out after it.
            var risen = samples[i] * Ease(i * Tick / attack);
            samples[i] = (risen - offset.Next(risen)) * Ease((samples.Length - 1 - i) * Tick / Release);
        }

        var loudness = Math.Max(Levels.Loudness(samples, isMusic: false), 1e-6f);
        foreach (ref var sample in samples.AsSpan()) sample /= loudness;
        return samples;
    }

    /// <summary>Writes the raw tone, at any loudness, into silence.</summary>
    protected abstract void Sound(Tone tone, Span<float> samples, Random random);

    /// <summary>A smooth step from 0 to 1.</summary>
    protected static float Ease(float progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);

    /// <summary>What is left after a time of a sound that falls by 60 dB over its decay.</summary>
    protected static float Remaining(float time, float decay) => MathF.Exp(-6.9f * time / decay);

    protected static float Noise(Random random) => 2 * random.NextSingle() - 1;
}
