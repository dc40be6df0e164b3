namespace Veldrun.Platform;

/// <summary>A device that makes no sound and remembers what it was last asked to play.</summary>
public sealed class SilentAudio : IAudioDevice
{
    public float MusicVolume { get; set; }
    public AudioClip? Music { get; private set; }

    /// <summary>Each clip that was played, by name, with its latest volume.</summary>
    public Dictionary<string, float> Played { get; } = [];

    public void PlayOneShot(AudioClip clip, float volume, float pan) => Played[clip.Name] = volume;

    public void PlayMusic(AudioClip? clip) => Music = clip;
}
