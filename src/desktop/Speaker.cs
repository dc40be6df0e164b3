/*
 * Plays the mixer's output through an SDL audio stream. TryOpen pins down no memory but passes the
 * mixer as a GCHandle, which SDL gives back to Feed whenever the stream wants more data. The
 * handle must therefore live as long as the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Veldrun.Sound;

namespace Veldrun.Desktop;

/// <summary>Feeds the sound card from the mixer, on the sound card's own thread.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>
    /// Counts floats, not stereo frames: 2048 are 1024 frames of two channels, or 8192 bytes.
    /// </summary>
    private const int SamplesAtATime = 2048;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because Free changes the struct and would otherwise work on a copy.
    /// </summary>
    private GCHandle mixer;

    private Speaker(SDL_AudioStream* stream, GCHandle mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <summary>None when there is no sound device.</summary>
    public static Speaker? TryOpen(Mixer mixer, ILog log)
    {
        var handle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle))
            : null;
        if (stream == null)
        {
            log.Warning($"There is no sound device, so the game is silent ({SDL_GetError()}).");
            handle.Free();
            return null;
        }

        // SDL opens the device paused, so nothing is heard until this call.
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream, handle);
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Feed is no longer called, and the handle can
        // be freed.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesTotal)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        var samples = stackalloc float[SamplesAtATime];
        // Sends whole blocks, so it may give more than was asked: 10000 bytes wanted become two
        // blocks, 16384 bytes. A request of zero sends nothing.
        for (var sent = 0; sent < bytesWanted; sent += SamplesAtATime * sizeof(float))
        {
            mixer.Fill(new Span<float>(samples, SamplesAtATime));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtATime * sizeof(float));
        }
    }
}
