namespace Veldrun.Sound;

/// <summary>What an instrument is asked to play: a frequency in hertz that slides by some semitones while it is held.</summary>
internal readonly record struct Tone(float Frequency, float Seconds, float Slide = 0)
{
    public float FrequencyAt(float time) =>
        Slide == 0 ? Frequency : Frequency * MathF.Pow(2, Slide / 12 * Math.Min(time / Seconds, 1));
}
