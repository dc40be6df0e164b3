namespace Veldrun.Sound;

/// <summary>A piece of music going round and round from its beginning, once its waveform has been made.</summary>
internal sealed class MusicTrack(AudioClip clip, Task<Waveform> waveform)
{
    /// <summary>The volume crosses its whole range in 40 ms at the fastest; a jump would click.</summary>
    private const float VolumeStep = 1 / (0.04f * Waveform.SampleRate);

    private int frame;
    private float gain;

    public AudioClip Clip => clip;

    public bool IsAudible => gain > 0;

    public MusicTrack Restarted() => new(clip, waveform);

    public void AddTo(Span<float> stereo, float volume)
    {
        if (!waveform.IsCompletedSuccessfully || waveform.Result is not { Frames: > 0 } sound) return;

        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            gain += Math.Clamp(volume - gain, -VolumeStep, VolumeStep);
            stereo[i] += gain * sound[frame, 0];
            stereo[i + 1] += gain * sound[frame, 1];
            if (++frame == sound.Frames) frame = 0;
        }
    }
}
