/*
 * Holds the game's own sounds to the sound check, then feeds the check made-up hums to see that
 * each fault is reported for the right clip only.
 */
using Veldrun.Sound;

namespace Veldrun.Tests;

public sealed class SoundCheckTests
{
    [Fact]
    public void The_games_sounds_have_no_faults() => Assert.Empty(SoundCheck.Run(ContentFolder.Default));

    [Theory]
    [InlineData("hum", 0.001f, 1, "is silent")]
    [InlineData("hum", 1.5f, 1, "is clipped")]
    [InlineData("hum", 0.4f, 1, "is 12 dB louder than its fellows")]
    [InlineData("music/hum", 0.1f, 45.0005, "clicks where it loops")]
    [InlineData("music/hum", 0.1f, 44, "loops after 44 s; music needs 45 s")]
    public void A_fault_is_found_in_its_clip_alone(string name, float amplitude, double seconds, string fault)
    {
        // The other two hums are the fellows that loudness is judged against: 0.4 to their 0.1 is
        // a factor of 4, or 12 dB.
        var faults = SoundCheck.FaultsOf([Hum(name, amplitude, seconds), Hum(name + "2", 0.1f, 45), Hum(name + "3", 0.1f, 45)])
            .ToList();

        Assert.Contains($"sound/{name}.sound: {fault}", faults);
        Assert.All(faults, text => Assert.StartsWith($"sound/{name}.sound", text));
    }

    private static SoundMeasure Hum(string name, float amplitude, double seconds)
    {
        var signal = new float[Waveform.FramesIn(seconds)];
        // 45 s hold 19800 whole cycles and loop smoothly; 0.0005 s more adds 0.22 of a cycle,
        // hence the click.
        for (var i = 0; i < signal.Length; i++) signal[i] = (float)Math.Sin(Math.Tau * 440 * i / Waveform.SampleRate);
        return SoundMeasure.Of(new AudioClip(name), Waveform.From([signal], amplitude));
    }
}
