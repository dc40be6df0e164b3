namespace Veldrun.Game;

/// <summary>The wave strings that apply from a moment of the level on.</summary>
public sealed class WaveDataWithTime
{
    public float startTime;
    public List<string> waveDataList = [];
}
