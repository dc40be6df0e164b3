namespace Veldrun.Sound;

/// <summary>The finished sound of a clip: 16-bit samples, interleaved when there are two channels.</summary>
public sealed class Waveform(short[] samples, int channels)
{
    public const int SampleRate = 44_100;

    private const float FullScale = short.MaxValue;

    public static Waveform Empty { get; } = new([], 1);

    public ReadOnlySpan<short> Samples => samples;

    public int Channels { get; } = channels;

    public int Frames { get; } = samples.Length / channels;

    public float Seconds => (float)Frames / SampleRate;

    /// <summary>A sample from -1 to 1. A mono waveform gives the same for either channel.</summary>
    public float this[int frame, int channel] => samples[frame * Channels + Math.Min(channel, Channels - 1)] / FullScale;

    /// <summary>Packs channels of equal length, scaled by a gain.</summary>
    public static Waveform From(ArraySegment<float>[] channels, float gain = 1)
    {
        var packed = new short[channels.Length * channels[0].Count];
        for (var channel = 0; channel < channels.Length; channel++)
        {
            for (var frame = 0; frame < channels[channel].Count; frame++)
            {
                var sample = Math.Clamp(channels[channel][frame] * gain, -1, 1);
                packed[frame * channels.Length + channel] = (short)MathF.Round(sample * FullScale);
            }
        }

        return new Waveform(packed, channels.Length);
    }

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>A copy of one channel, from -1 to 1.</summary>
    public float[] Channel(int channel)
    {
        var copy = new float[Frames];
        for (var frame = 0; frame < Frames; frame++) copy[frame] = this[frame, channel];
        return copy;
    }
}
