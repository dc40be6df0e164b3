namespace Veldrun.Sound;

/// <summary>A state-variable filter that keeps a band around a frequency, and stays stable while the band is swept.</summary>
internal sealed class BandPass(float frequency, float sharpness)
{
    private float step = StepOf(frequency);
    private float bandState;
    private float lowState;

    public void Tune(float newFrequency) => step = StepOf(newFrequency);

    public float Next(float sample)
    {
        var band = (bandState + step * (sample - lowState)) / (1 + step * (step + 1 / sharpness));
        bandState = 2 * band - bandState;
        lowState += 2 * step * band;
        return band / sharpness;
    }

    private static float StepOf(float frequency) => MathF.Tan(MathF.PI * Math.Min(frequency / Waveform.SampleRate, 0.45f));
}
