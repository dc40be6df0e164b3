/*
 * Starts the waves on a timer until waveIndexTotal is reached. OnStart gathers the enemy
 * partitions and gives each a counter. SpawnWave then picks a wave string and stands one spawner
 * at each partition, and the spawners let the soldiers out on their own. SpawnedOver therefore
 * needs both the last wave started and no spawner left.
 */
namespace Veldrun.Game;

/// <summary>The wave clock of the older tower defence: each wave comes out of every enemy partition at once.</summary>
public sealed class TDMonsterManager : Singleton<TDMonsterManager>
{
    public HeroModeLevelDataSO levelDataSO = new();
    public float timer;

    /// <summary>Waves a second.</summary>
    public float spawningSpeed = 1;

    /// <summary>The place in the current band's strings.</summary>
    public int waveIndex;

    /// <summary>The waves that have started.</summary>
    public int waveIndexCurrent;

    public int waveIndexTotal;
    public bool waveOver;
    public List<Partition> enemyPartitionList = [];
    public List<TDWaveLastText> TDWaveLastTextList = [];

    /// <summary>The last wave has started, and all its soldiers are out.</summary>
    public bool SpawnedOver => waveOver && Object.FindBelow<TDModeSpawnMonsterLogic>() == null;

    public void SpawnWave()
    {
        var bands = levelDataSO.waveDataWithTimes;
        // The last band whose start has been reached applies: with starts 0 and 5, waves 0 to 4
        // use the first and wave 5 the second. If none has begun, the first band serves, so the
        // list must not be empty.
        var waves = (bands.FindLast(band => band.startTime <= waveIndexCurrent) ?? bands[0]).waveDataList;
        // The strings repeat within a band: three strings run 0, 1, 2, 0. A change of band does
        // not reset the place.
        if (waveIndex >= waves.Count) waveIndex = 0;

        foreach (var partition in enemyPartitionList)
        {
            var spawner = new TDModeSpawnMonsterLogic { waveString = waves[waveIndex], countMultiplier = CountMultiplier() };
            // The spawner goes below this object because SpawnedOver searches there.
            Props.Stand(spawner, "monsterSpawner", partition.Position, Object);
        }

        waveIndex++;
        // The count rises before the comparison, so with a total of 10 the tenth call ends the
        // spawning.
        waveOver = ++waveIndexCurrent >= waveIndexTotal;
        ShowWavesLeft();
        AudioManager.Instance.PlayClip("modes/wave");
    }

    protected override void OnStart()
    {
        enemyPartitionList = PartitionsManager.instance!.AllEnemyPartitions();
        TDWaveLastTextList = enemyPartitionList.ConvertAll(
            partition => Templates.Create<TDWaveLastText>(TDWaveLastText.TemplatePath, position: partition.Position));
        ShowWavesLeft();
    }

    protected override void OnStep()
    {
        if (!waveOver && timer.Tick(Time.Delta * spawningSpeed)) SpawnWave();
    }

    private float CountMultiplier()
    {
        // Read before the count goes up, so ten waves run from 0 to 0.9.
        var progress = (float)waveIndexCurrent / waveIndexTotal;
        var growth = float.Lerp(1, levelDataSO.countMultiplierWithTime, Math.Clamp(progress, 0, 1));
        // With a countMultiplierWithTime of 3, growth is 2 at half progress; the curve and the
        // fixed factor then multiply it.
        return levelDataSO.difficultCurve.Evaluate(progress) * levelDataSO.countMultiplier * growth;
    }

    private void ShowWavesLeft() => TDWaveLastTextList.ForEach(text => text.SetText(waveIndexTotal - waveIndexCurrent));
}
