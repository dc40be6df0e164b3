using System.Runtime.ExceptionServices;

namespace Veldrun.Sound;

/// <summary>
/// Mixes the game's effects and music for the audio thread. A clip is synthesised in the background when it is first
/// asked for, and sounds as soon as it is ready. Effects are then kept; music is kept only while it plays.
/// </summary>
/// <remarks>A clip without a file plays nothing. The fault of a broken file is thrown by the next request to play.</remarks>
public sealed class Mixer(ContentFolder content) : IAudioDevice
{
    public const int SampleRate = Waveform.SampleRate;

    private readonly Lock gate = new();
    private readonly Dictionary<AudioClip, EffectTrack> effects = [];
    private readonly Limiter limiter = new();
    private readonly Random random = new(0);
    private MusicTrack? music;
    private MusicTrack? fadingMusic;
    private ExceptionDispatchInfo? fault;
    private int clipsInTheMaking;

    public float MusicVolume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Whether every clip asked for so far has been synthesised.</summary>
    public bool IsReady => Volatile.Read(ref clipsInTheMaking) == 0;

    public void PlayOneShot(AudioClip clip, float volume, float pan)
    {
        ThrowPendingFault();
        if (!(volume > 0) || float.IsNaN(pan)) return;

        lock (gate)
        {
            if (!effects.TryGetValue(clip, out var track)) effects[clip] = track = new EffectTrack(Synthesize(clip));
            track.Start(Math.Min(volume, 1), Math.Clamp(pan, -1, 1), detuning: 2 * random.NextSingle() - 1);
        }
    }

    public void PlayMusic(AudioClip? clip)
    {
        ThrowPendingFault();
        lock (gate)
        {
            if (music is { IsAudible: true }) fadingMusic = music;

            if (clip == null) music = null;
            else music = clip == music?.Clip ? music.Restarted() : new MusicTrack(clip, Synthesize(clip));
        }
    }

    /// <summary>Overwrites a buffer with the next stretch of the mix, left and right in turn. It allocates nothing.</summary>
    public void Fill(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        lock (gate)
        {
            music?.AddTo(interleavedStereo, MusicVolume);
            fadingMusic?.AddTo(interleavedStereo, volume: 0);
            if (fadingMusic is { IsAudible: false }) fadingMusic = null;

            foreach (var track in effects.Values) track.AddTo(interleavedStereo);
            limiter.Apply(interleavedStereo);
        }
    }

    private Task<Waveform> Synthesize(AudioClip clip)
    {
        Interlocked.Increment(ref clipsInTheMaking);
        var task = Task.Run(() => File.Exists(content.PathOf(clip)) ? Synthesizer.Render(content, clip) : Waveform.Empty);
        task.ContinueWith(Finish, TaskScheduler.Default);
        return task;
    }

    private void Finish(Task<Waveform> task)
    {
        if (task.Exception?.InnerException is { } cause) Volatile.Write(ref fault, ExceptionDispatchInfo.Capture(cause));
        Interlocked.Decrement(ref clipsInTheMaking);
    }

    private void ThrowPendingFault() => Interlocked.Exchange(ref fault, null)?.Throw();
}
