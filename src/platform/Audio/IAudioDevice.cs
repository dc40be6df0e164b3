namespace Veldrun.Platform;

/// <summary>Where the game's sound goes. No call may stall the frame.</summary>
public interface IAudioDevice
{
    /// <summary>The loudness of the music, 0 to 1.</summary>
    float MusicVolume { get; set; }

    /// <summary>Plays a clip once, at a volume from 0 to 1 and a pan from -1 (left) to 1 (right).</summary>
    void PlayOneShot(AudioClip clip, float volume, float pan);

    /// <summary>Loops a clip from its beginning in place of the current music; none stops the music.</summary>
    void PlayMusic(AudioClip? clip);
}
