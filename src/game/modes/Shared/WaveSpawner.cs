namespace Veldrun.Game;

/// <summary>Lets one wave out at its place, a soldier at a time, and then removes itself.</summary>
public abstract class WaveSpawner : Behaviour
{
    private const float RealSecondsApart = 0.1f;

    public float countMultiplier;
    public int count;

    /// <summary>The resource path of the soldiers' template.</summary>
    public string soldierPrefab = "";

    /// <summary>What is wrong with a level's bands of wave strings, given the mode's templates by kind.</summary>
    public static IEnumerable<string> Faults(HeroModeLevelDataSO waves, IReadOnlyDictionary<string, string> kinds)
    {
        var bands = waves.waveDataWithTimes;
        if (!bands.Exists(band => band.startTime <= 0)) yield return "No band of waves starts at 0.";
        if (bands.Exists(band => band.waveDataList.Count == 0)) yield return "A band has no waves.";

        var texts = bands.SelectMany(band => band.waveDataList);
        foreach (var fault in WaveItem.Faults(texts, item => kinds.GetValueOrDefault(item.Kind))) yield return fault;
    }

    /// <summary>Works out <see cref="count"/> and <see cref="soldierPrefab"/> from the wave string.</summary>
    public abstract void GetData();

    public abstract void SpawnMonster();

    protected void Read(string wave, IReadOnlyDictionary<string, string> kinds)
    {
        var item = WaveItem.Parse(wave);
        (count, soldierPrefab) = (item.Scaled(countMultiplier), kinds[item.Kind]);
    }

    /// <summary>Called once the last soldier is out and the spawner is gone.</summary>
    protected virtual void Finished() { }

    protected override void OnStart() => Run(Release());

    private IEnumerator<Wait> Release()
    {
        GetData();
        for (var i = 0; i < count; i++)
        {
            SpawnMonster();
            yield return Wait.RealSeconds(RealSecondsApart);
        }

        Remove();
        Finished();
    }
}
