/*
 * Renders short sound texts and checks the faults reported, the pitch, the length of loops and the
 * file written from them. Every text goes through the folder's one clip, which is why faults name
 * sound/clip.sound.
 */
using Veldrun.Sound;

namespace Veldrun.Tests;

public sealed class SynthesizerTests : IDisposable
{
    private readonly SoundFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("play kazoo C4", "line 1: there is no instrument 'kazoo'")]
    [InlineData("# Comment\n\nplay wood H4", "line 3: 'H4' is not a pitch")]
    [InlineData("play wood C4 for soon", "line 1: 'for' takes a number")]
    [InlineData("room 0.2 0.3", "line 1: '0.3' has no meaning")]
    [InlineData("phrase a 1 2 3 5 | 1 2 3", "line 1: bar 2 has 3 signs")]
    [InlineData("phrase a 1\nsection 4 lead:a", "line 2: there is no part 'lead'")]
    [InlineData("part p harp C4\nphrase a 1 | 2 | 3\nsection 4 p:a", "line 3: the 3 bars of 'p:a' do not fill 4")]
    public void A_fault_names_its_file_and_line(string text, string message)
    {
        var fault = Assert.Throws<ContentException>(() => folder.Render(text));

        Assert.StartsWith($"sound/clip.sound, {message}", fault.Message);
    }

    /// <summary>
    /// In the last row the 6 above C4 is A4 at 440 Hz, and the comma lowers it by an octave to 220.
    /// </summary>
    [Theory]
    [InlineData("play zither A6 for 1", 1760)]
    [InlineData("play bass A2 for 1", 110)]
    [InlineData("play marimba F#4 for 1", 370)]
    [InlineData("part p drone C4\nphrase a 6, - . .\nsection 1 p:a", 220)]
    public void Notes_are_in_tune(string text, double frequency)
    {
        var signal = folder.Render(text).Channel(0);

        // Multiplies the signal by a turning unit vector and sums it up; the sum is longest where
        // the vector turns at the signal's own pitch. 1200 cents make an octave.
        double Strength(int cents) => signal
            .Select((sample, i) => sample * Complex.FromPolarCoordinates(
                1, Math.Tau * frequency * Math.Pow(2, cents / 1200.0) * i / Waveform.SampleRate))
            .Aggregate(Complex.Add).Magnitude;

        // Tries -100 to 100 cents in steps of 5, and the best match may be one step off at most.
        Assert.InRange(Enumerable.Range(-20, 41).Select(step => 5 * step).MaxBy(Strength), -5, 5);
    }

    [Fact]
    public void Music_lasts_its_bars_and_rings_on_into_its_beginning()
    {
        // Two bars of three beats at 0.5 s each make 3 s. The only note falls on the last beat, so
        // sound in the first 1000 samples must be its ring carried over the end.
        var loop = folder.Render("tempo 120\nbeats 3\npart p bell C5\nphrase a . | . . 1\nsection 2 p:a");

        Assert.Equal(3, loop.Seconds);
        Assert.True(loop.Channel(1)[..1000].Max() > 0.01f);
        Assert.InRange(SoundMeasure.Of(new AudioClip("music/bell"), loop).Seam, 0, 1.2f);
    }

    [Fact]
    public void A_clip_is_the_same_every_time_and_is_written_whole()
    {
        const string Rustle = "room 0.3\nplay paper A6 every 0.1 times 3";
        var path = folder.Content.PathOf("out/rustle.wav");

        WavFile.Write(path, folder.Render(Rustle));

        var bytes = File.ReadAllBytes(path);
        // The size at byte 4 leaves out the first 8 bytes; the samples follow the 44-byte header,
        // two bytes each.
        Assert.Equal(bytes.Length - 8, BitConverter.ToInt32(bytes, 4));
        Assert.Equal(folder.Render(Rustle).Samples.ToArray(), bytes[44..].Chunk(2).Select(pair => BitConverter.ToInt16(pair)));
    }
}
