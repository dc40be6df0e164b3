namespace Veldrun.Sound;

/// <summary>Turns a stereo mix down at once when it would clip, and slowly up again afterwards.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.9f;
    private const float RecoverySeconds = 0.25f;
    private const float Recovery = 1 - 1 / (RecoverySeconds * Waveform.SampleRate);

    private float envelope = Ceiling;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            envelope = Math.Max(Math.Max(peak, Ceiling), envelope * Recovery);
            stereo[i] *= Ceiling / envelope;
            stereo[i + 1] *= Ceiling / envelope;
        }
    }
}
