namespace Veldrun.Sound;

/// <summary>A string: the shape of the pluck runs round a delay one period long, and is a little duller each time.</summary>
/// <param name="decay">The seconds that the string would ring.</param>
/// <param name="brightness">The frequency above which overtones die early.</param>
/// <param name="position">Where the string is plucked: 0.5 is the middle and mellow, near 0 is the bridge and nasal.</param>
internal sealed class PluckedString(float decay, float brightness, float position) : Instrument
{
    private const int MostOvertones = 24;

    protected override void Sound(Tone tone, Span<float> samples, Random random)
    {
        var damping = new LowPass(Math.Max(brightness, 8 * tone.Frequency));
        var feedback = Remaining(1 / tone.Frequency, decay);

        // The damping delays the wave as well; without allowing for that the string would be flat.
        var lag = damping.DelayAt(tone.Frequency);
        var pluckFrames = Math.Min((int)(Waveform.SampleRate / tone.Frequency) + 2, samples.Length);
        for (var i = 0; i < pluckFrames; i++) samples[i] = Pluck(tone.Frequency, i * Tick);

        for (var i = pluckFrames; i < samples.Length; i++)
        {
            var source = Math.Max(0, i + lag - (double)Waveform.SampleRate / tone.FrequencyAt(i * Tick));
            var whole = Math.Min((int)source, i - 1);
            samples[i] = feedback * damping.Next(float.Lerp(samples[whole], samples[whole + 1], (float)(source - whole)));
        }
    }

    private float Pluck(float frequency, float time)
    {
        var sum = 0f;
        for (var overtone = 1; overtone <= MostOvertones && overtone * frequency < HighestOvertone; overtone++)
        {
            var strength = MathF.Sin(MathF.PI * overtone * position) / MathF.Pow(overtone, 1.4f);
            sum += strength * MathF.Sin(MathF.Tau * overtone * frequency * time);
        }

        return sum;
    }
}
