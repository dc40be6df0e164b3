namespace Veldrun.Sound;

/// <summary>One effect and the few voices that may play it at a time. Voices wait for the waveform to be made.</summary>
internal sealed class EffectTrack(Task<Waveform> waveform)
{
    private const int MostVoices = 4;
    private const float PitchSpread = 0.035f;

    /// <summary>An effect longer than this is a tune, and keeps its pitch.</summary>
    private const float TuneSeconds = 1.5f;

    /// <summary>Starts closer together than this would be heard as one louder sound.</summary>
    private static readonly int LeastGap = Waveform.FramesIn(0.045);

    private readonly List<Voice> voices = new(MostVoices);

    /// <summary>Starts a voice, unless the effect is busy enough already. The detuning runs from -1 to 1.</summary>
    public void Start(float volume, float pan, float detuning)
    {
        if (voices.Count == MostVoices || (voices.Count > 0 && voices[^1].Position < LeastGap)) return;

        // Each further voice is softer, so that a crowd stays a murmur.
        var gain = volume / MathF.Sqrt(1 + voices.Count);
        var (left, right) = Panning.GainsOf(pan);
        voices.Add(new Voice(gain * left, gain * right, detuning, Position: 0));
    }

    public void AddTo(Span<float> stereo)
    {
        if (voices.Count == 0 || !waveform.IsCompletedSuccessfully) return;

        var sound = waveform.Result;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            voices[i] = Play(voices[i], sound, stereo);
            if (voices[i].Position >= sound.Frames - 1) voices.RemoveAt(i);
        }
    }

    private static Voice Play(Voice voice, Waveform sound, Span<float> stereo)
    {
        var speed = sound.Seconds > TuneSeconds ? 1 : 1 + PitchSpread * voice.Detuning;
        var position = voice.Position;
        for (var i = 0; i + 1 < stereo.Length && position < sound.Frames - 1; i += 2, position += speed)
        {
            var frame = (int)position;
            var sample = float.Lerp(sound[frame, 0], sound[frame + 1, 0], (float)(position - frame));
            stereo[i] += voice.Left * sample;
            stereo[i + 1] += voice.Right * sample;
        }

        return voice with { Position = position };
    }

    private readonly record struct Voice(float Left, float Right, float Detuning, double Position);
}
