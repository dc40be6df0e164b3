namespace Veldrun.Sound;

/// <summary>Turns a sound file into samples, the same ones every time: an effect in mono, music as a stereo loop.</summary>
public static class Synthesizer
{
    private const float EffectLoudness = -19;
    private const float MusicLoudness = -25;
    private const float HighestPeak = -1;

    /// <summary>An effect ends where it has fallen this many decibels from its peak.</summary>
    private const float RungOut = -54;

    /// <summary>No player strikes twice alike: notes differ in strength by up to this share.</summary>
    private const float Unevenness = 0.2f;

    private const int Seed = 1;

    /// <exception cref="ContentException">The clip's file is missing or has a fault.</exception>
    public static Waveform Render(ContentFolder content, AudioClip clip) => Render(SoundFile.Read(content, clip));

    internal static Waveform Render(Score score)
    {
        var isMusic = score.LoopSeconds != null;
        var channels = Perform(score.Notes, isMusic, score.LoopSeconds ?? 0);
        if (score.Room > 0)
        {
            foreach (var (index, channel) in channels.Index()) Reverb.Apply(channel, score.Room, index);
        }

        var cut = Array.ConvertAll(channels, signal => score.LoopSeconds is { } end ? Loop(signal, end) : Trim(signal));
        return Waveform.From(cut, GainFor(cut, isMusic, score.Level));
    }

    private static float[][] Perform(IReadOnlyList<Note> notes, bool inStereo, double leastSeconds)
    {
        var end = notes.Select(note => note.Start + note.Tone.Seconds + note.Instrument.Release).Append(leastSeconds).Max();
        var frames = Waveform.FramesIn(end + Reverb.TailSeconds);
        float[][] channels = inStereo ? [new float[frames], new float[frames]] : [new float[frames]];
        var random = new Random(Seed);

        // Music repeats a few tones many times, so each is synthesised only once.
        foreach (var alike in notes.GroupBy(note => (note.Instrument, note.Tone)))
        {
            var samples = alike.Key.Instrument.Play(alike.Key.Tone, random);
            foreach (var note in alike)
            {
                var start = Waveform.FramesIn(note.Start);
                var gain = note.Gain * (1 - Unevenness * random.NextSingle());
                var (left, right) = Panning.GainsOf(note.Pan);
                Add(samples, gain * left, channels[0].AsSpan(start));
                if (inStereo) Add(samples, gain * right, channels[1].AsSpan(start));
            }
        }

        return channels;
    }

    /// <summary>Lays what still rings at the end over the beginning, where it would be heard the second time round.</summary>
    private static ArraySegment<float> Loop(float[] signal, double seconds)
    {
        var loop = new ArraySegment<float>(signal, 0, Waveform.FramesIn(seconds));
        for (var start = loop.Count; start < signal.Length; start += loop.Count)
            Add(signal.AsSpan(start, Math.Min(loop.Count, signal.Length - start)), 1, loop);

        return loop;
    }

    private static ArraySegment<float> Trim(float[] signal)
    {
        var floor = Levels.Peak(signal) * Levels.FromDecibels(RungOut);
        return new ArraySegment<float>(signal, 0, Array.FindLastIndex(signal, sample => Math.Abs(sample) > floor) + 1);
    }

    /// <summary>The gain that brings a clip to the standard loudness, or as near to it as its peaks allow.</summary>
    private static float GainFor(ArraySegment<float>[] channels, bool isMusic, float level)
    {
        var loudness = Levels.ToDecibels(channels.Max(channel => Levels.Loudness(channel, isMusic)));
        var peak = Levels.ToDecibels(channels.Max(channel => Levels.Peak(channel)));
        var wanted = (isMusic ? MusicLoudness : EffectLoudness) + level;
        return Levels.FromDecibels(Math.Min(wanted - loudness, HighestPeak - peak));
    }

    private static void Add(ReadOnlySpan<float> source, float gain, Span<float> target)
    {
        for (var i = 0; i < source.Length; i++) target[i] += gain * source[i];
    }
}
