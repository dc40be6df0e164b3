namespace Veldrun.Sound;

/// <summary>A wooden hall: echoes of unrelated lengths side by side, then smeared until no single one is heard.</summary>
internal static class Reverb
{
    public const float TailSeconds = 2;

    private const float DecaySeconds = 1.5f;
    private const float Brightness = 4200;
    private const float Smear = 0.6f;
    private const float WetGain = 0.22f;

    /// <summary>Each channel's delays are this much longer than the last one's, which makes the hall wide.</summary>
    private const int ChannelSpread = 37;

    private static readonly int[] EchoFrames = [1201, 1327, 1493, 1637, 1811, 1999];
    private static readonly int[] SmearFrames = [521, 347, 131];

    /// <summary>Adds reverberation to a signal that ends in <see cref="TailSeconds"/> of silence.</summary>
    public static void Apply(Span<float> signal, float amount, int channel)
    {
        var spread = channel * ChannelSpread;
        var echoes = Array.ConvertAll(EchoFrames, frames => new Echo(frames + spread));
        var smears = Array.ConvertAll(SmearFrames, frames => new Delay(frames + spread));
        foreach (ref var sample in signal)
        {
            var wet = 0f;
            foreach (var echo in echoes) wet += echo.Next(sample);
            foreach (var smear in smears)
            {
                var fed = wet + Smear * smear.Oldest;
                wet = smear.Oldest - Smear * fed;
                smear.Push(fed);
            }

            sample += amount * WetGain * wet;
        }
    }

    private sealed class Delay(int frames)
    {
        private readonly float[] ring = new float[frames];
        private int position;

        public float Oldest => ring[position];

        public void Push(float sample)
        {
            ring[position] = sample;
            if (++position == ring.Length) position = 0;
        }
    }

    private sealed class Echo(int frames)
    {
        private readonly Delay delay = new(frames);
        private readonly LowPass walls = new(Brightness);
        private readonly float feedback = Levels.FromDecibels(-60f * frames / Waveform.SampleRate / DecaySeconds);

        public float Next(float sample)
        {
            var heard = walls.Next(delay.Oldest);
            delay.Push(sample + feedback * heard);
            return heard;
        }
    }
}
