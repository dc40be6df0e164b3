/*
 * Plays clips written as text into a temporary folder and judges the samples that the mixer fills
 * in. Each Listen takes the next stretch of the output, so the order and length of the calls
 * decide what is heard.
 */
using Veldrun.Sound;

namespace Veldrun.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// The one bar lasts a second, so Listen(1) hears exactly one round.
    /// </summary>
    private const string Tune = "tempo 240\npart p flute C5\nphrase a 1 3 5 6\nsection 1 p:a";

    private readonly SoundFolder folder = new();
    private readonly Mixer mixer;

    public MixerTests() => mixer = new Mixer(folder.Content);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void An_effect_sounds_once_on_its_side()
    {
        mixer.PlayOneShot(folder.Add("knock", "play wood A4"), volume: 1, pan: 1);

        var heard = Listen(0.5);

        // Left and right samples alternate, left first; with the pan at 1 the even ones must be
        // silent.
        Assert.Equal(0, Peak(heard.Where((_, i) => i % 2 == 0)));
        Assert.True(Peak(heard) > 0.1f);
        Assert.Equal(0, Peak(Listen(0.5)));
    }

    [Fact]
    public void A_thousand_hits_stay_a_murmur()
    {
        var hit = folder.Add("hit", "level -10\nplay steel A5 for 0.4");
        mixer.PlayOneShot(hit, 1, 0);
        var one = Peak(Listen(1));

        // One hit is added each millisecond, so they pile up for a second.
        var many = Enumerable.Range(0, 1000).Max(_ =>
        {
            mixer.PlayOneShot(hit, 1, 0);
            return Peak(Listen(0.001));
        });

        Assert.InRange(many, one / 2, 2 * one);
    }

    [Fact]
    public void The_mix_never_clips()
    {
        for (var i = 0; i < 12; i++) mixer.PlayOneShot(folder.Add($"boom{i}", "level 6\nplay drum A2"), 1, 0);

        // The lower bound shows that the mix is loud enough for clipping to be a danger.
        Assert.InRange(Peak(Listen(0.5)), 0.8f, 0.99f);
    }

    [Fact]
    public void Music_loops_at_its_volume_restarts_and_stops()
    {
        var tune = folder.Add("music/tune", Tune);
        mixer.MusicVolume = 0.5f;
        mixer.PlayMusic(tune);
        var opening = Listen(1);

        Assert.Equal(Synthesizer.Render(folder.Content, tune).Channel(0).Select(sample => sample / 2),
            Listen(1).Where((_, i) => i % 2 == 0));

        // This stops partway through a round, so that a tune that merely went on would not match
        // the opening. Only the last 1000 values are compared, which leaves the changeover free.
        Listen(0.3);
        mixer.PlayMusic(tune);
        Assert.Equal(opening[^1000..], Listen(1)[^1000..]);

        mixer.PlayMusic(null);
        Listen(0.1);
        Assert.Equal(0, Peak(Listen(0.1)));
    }

    [Fact]
    public void A_missing_clip_is_silent_and_a_broken_one_is_reported()
    {
        mixer.PlayOneShot(new AudioClip("missing"), 1, 0);
        mixer.PlayMusic(new AudioClip("missing"));
        Assert.Equal(0, Peak(Listen(0.1)));

        mixer.PlayOneShot(folder.Add("broken", "play"), 1, 0);
        Assert.Equal(0, Peak(Listen(0.1)));
        // The fault does not surface in the PlayOneShot that caused it but in this later call,
        // even though that asks for no music.
        Assert.Throws<ContentException>(() => mixer.PlayMusic(null));
    }

    private static float Peak(IEnumerable<float> samples) => samples.Max(Math.Abs);

    private float[] Listen(double seconds)
    {
        Assert.True(SpinWait.SpinUntil(() => mixer.IsReady, TimeSpan.FromMinutes(1)));
        var buffer = new float[2 * Waveform.FramesIn(seconds)];
        mixer.Fill(buffer);
        return buffer;
    }
}
