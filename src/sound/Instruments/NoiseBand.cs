namespace Veldrun.Sound;

/// <summary>Paper, air and fire: noise in a band around the pitch, which swells and dies within the length of the tone.</summary>
/// <param name="sharpness">How narrow the band is: under 1 is a hiss, over 4 nearly a whistle.</param>
/// <param name="crest">How far through the tone it is loudest, 0 to 1.</param>
internal sealed class NoiseBand(float sharpness, float crest) : Instrument
{
    private const float GrainDecay = 0.025f;

    /// <summary>The crinkles a second that the noise comes in; with none it is smooth.</summary>
    public float Grains { get; init; }

    protected override void Sound(Tone tone, Span<float> samples, Random random)
    {
        var band = new BandPass(tone.Frequency, sharpness);
        var softener = new LowPass(Math.Min(3 * tone.Frequency, HighestOvertone));
        var grainLoss = Grains > 0 ? Remaining(Tick, GrainDecay) : 1;
        var grain = 1f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (tone.Slide != 0) band.Tune(tone.FrequencyAt(i * Tick));
            grain = random.NextSingle() < Grains * Tick ? random.NextSingle() : grain * grainLoss;

            samples[i] = softener.Next(band.Next(grain * Noise(random))) * Swell((float)i / samples.Length);
        }
    }

    private float Swell(float progress) =>
        progress < crest ? Ease(progress / crest) : MathF.Pow((1 - progress) / (1 - crest), 2.5f);
}
