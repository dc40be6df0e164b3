namespace Veldrun.Game;

/// <summary>The timed waves of a hero-survival or older tower-defence level.</summary>
public sealed class HeroModeLevelDataSO : DataAsset
{
    public const string Folder = "HeroModeLevelDataSO";

    public int levelIndex;
    public float levelTimeTotal;
    public Curve difficultCurve = Curve.Constant(1);
    public float countMultiplier = 1;
    public float countMultiplierWithTime = 1;
    public List<int> heroSoldierIndexList = [];
    public List<WaveDataWithTime> waveDataWithTimes = [];
}
