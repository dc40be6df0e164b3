namespace Veldrun.Sound;

/// <summary>Finds the faults of the game's sounds by measuring them. Each fault is a line that names its file.</summary>
public static class SoundCheck
{
    private const float SilentBelow = -45;
    private const float ClippedAbove = -0.1f;
    private const float MostAboveFellows = 6;
    private const float SharpestSeam = 2;
    private const float ShortestMusicSeconds = 45;

    /// <summary>Synthesises every clip and lists the faults, those of the files' text among them.</summary>
    /// <param name="synthesized">Is given each waveform as it is made, on several threads at once.</param>
    public static IReadOnlyList<string> Run(ContentFolder content, Action<AudioClip, Waveform>? synthesized = null)
    {
        var faults = new List<string>();
        var scores = new List<(AudioClip Clip, Score Score)>();
        foreach (var clip in content.Clips)
        {
            try
            {
                scores.Add((clip, SoundFile.Read(content, clip)));
            }
            catch (ContentException fault)
            {
                faults.Add(fault.Message);
            }
        }

        var measures = scores.AsParallel().AsOrdered().Select(entry =>
        {
            var waveform = Synthesizer.Render(entry.Score);
            synthesized?.Invoke(entry.Clip, waveform);
            return SoundMeasure.Of(entry.Clip, waveform);
        });

        return [.. faults, .. FaultsOf([.. measures])];
    }

    /// <summary>Judges each clip alone and against its fellows: music against music, effects against effects.</summary>
    public static IEnumerable<string> FaultsOf(IReadOnlyList<SoundMeasure> measures) =>
        from fellows in measures.GroupBy(measure => measure.IsMusic)
        let median = fellows.Select(measure => measure.Loudness).Order().ElementAt((fellows.Count() - 1) / 2)
        from measure in fellows
        from fault in FaultsOf(measure, median)
        select $"{SoundFile.NameOf(measure.Clip)}: {fault}";

    private static IEnumerable<string> FaultsOf(SoundMeasure measure, float usualLoudness)
    {
        var excess = measure.Loudness - usualLoudness;

        if (measure.Loudness < SilentBelow) yield return "is silent";
        if (measure.Peak > ClippedAbove) yield return "is clipped";
        if (excess > MostAboveFellows) yield return $"is {excess:0} dB louder than its fellows";
        if (!measure.IsMusic) yield break;

        if (measure.Seam > SharpestSeam) yield return "clicks where it loops";
        if (measure.Seconds < ShortestMusicSeconds)
            yield return $"loops after {measure.Seconds:0.#} s; music needs {ShortestMusicSeconds} s";
    }
}
