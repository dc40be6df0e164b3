namespace Veldrun.Sound;

/// <summary>A block, skin or bell: a few modes, each at a ratio of the pitch, that die away on their own.</summary>
internal sealed class StruckBody(params (float Ratio, float Gain, float Decay)[] modes) : Instrument
{
    private const float StretchDecay = 0.15f;
    private const float KnockDecay = 0.04f;

    /// <summary>How far above its pitch the body starts, as a skin does that the blow has stretched.</summary>
    public float Stretch { get; init; }

    /// <summary>The noise of the beater.</summary>
    public float Knock { get; init; }

    protected override void Sound(Tone tone, Span<float> samples, Random random)
    {
        var audible = Array.FindAll(modes, mode => mode.Ratio * tone.Frequency < HighestOvertone);
        var beater = new BandPass(Math.Max(3 * tone.Frequency, 700), sharpness: 0.8f);
        double phase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * Tick;
            phase += Math.Tau * Tick * tone.FrequencyAt(time) * (1 + Stretch * Remaining(time, StretchDecay));

            if (time < KnockDecay) samples[i] = Knock * Remaining(time, KnockDecay) * beater.Next(Noise(random));
            foreach (var (ratio, gain, decay) in audible)
            {
                if (time < 2 * decay) samples[i] += gain * Remaining(time, decay) * (float)Math.Sin(phase * ratio);
            }
        }
    }
}
