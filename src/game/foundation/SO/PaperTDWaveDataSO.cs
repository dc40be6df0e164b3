namespace Veldrun.Game;

/// <summary>The waves of one enemy base in slot tower defence.</summary>
public sealed class PaperTDWaveDataSO : DataAsset
{
    public const string Folder = "PaperTDWaveDataSO";

    public List<string> waveList = [];
}
