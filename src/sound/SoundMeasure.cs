namespace Veldrun.Sound;

/// <summary>What can be told about a clip without listening to it. Levels are in decibels below full scale.</summary>
/// <param name="Seam">How sharply the wave bends where its end meets its beginning, over the sharpest bend nearby.</param>
public sealed record SoundMeasure(AudioClip Clip, float Seconds, float Peak, float Loudness, float Seam)
{
    private const string MusicFolder = "music/";

    private static readonly int SeamSurroundings = Waveform.FramesIn(0.01);

    public bool IsMusic => IsMusicClip(Clip);

    public static SoundMeasure Of(AudioClip clip, Waveform waveform)
    {
        var channels = Enumerable.Range(0, waveform.Channels).Select(waveform.Channel).ToArray();
        return new SoundMeasure(
            clip,
            waveform.Seconds,
            Levels.ToDecibels(channels.Max(channel => Levels.Peak(channel))),
            Levels.ToDecibels(channels.Max(channel => Levels.Loudness(channel, IsMusicClip(clip)))),
            channels.Max(SeamOf));
    }

    private static bool IsMusicClip(AudioClip clip) => clip.Name.StartsWith(MusicFolder, StringComparison.Ordinal);

    private static float SeamOf(float[] signal)
    {
        const float InaudibleBend = 0.001f;
        if (signal.Length < 2 * SeamSurroundings) return 0;

        float At(int frame) => signal[(frame + signal.Length) % signal.Length];
        float Bend(int frame) => Math.Abs(At(frame - 1) - 2 * At(frame) + At(frame + 1));

        var nearby = Enumerable.Range(1, SeamSurroundings).Max(distance => Math.Max(Bend(distance), Bend(-1 - distance)));
        return Math.Max(Bend(-1), Bend(0)) / Math.Max(nearby, InaudibleBend);
    }
}
