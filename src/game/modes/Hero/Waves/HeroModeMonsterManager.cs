namespace Veldrun.Game;

/// <summary>The survival timer and the wave clock. The level is won when the time is over and no monster lives.</summary>
public sealed class HeroModeMonsterManager : Singleton<HeroModeMonsterManager>
{
    public HeroModeLevelDataSO levelDataSO = new();

    /// <summary>The seconds left.</summary>
    public float gameTimer;

    public float gameTimerTotal;
    public bool timeOver;
    public float spawnTimer;

    /// <summary>Waves a second.</summary>
    public float spawningSpeed = 1;

    /// <summary>The place in the current band's strings.</summary>
    public int waveIndex;

    public float difficultMultiplier = 1;
    public List<ShapePartition> enemiesShapePartitions = [];

    private bool gameWin;

    public void SpawnSoldiers()
    {
        var curve = levelDataSO.difficultCurve.Evaluate(1 - gameTimer / gameTimerTotal);
        var multiplier = curve * difficultMultiplier * levelDataSO.countMultiplier;
        foreach (var lair in enemiesShapePartitions)
        {
            var spawner = new HeroModeSpawnMonsterLogic { countMultiplier = multiplier, waveData = GetWaveData() };
            Props.Stand(spawner, "monster spawner", lair.Position);
        }

        waveIndex++;
    }

    /// <summary>The wave string of the last band that has started. Every band that has started may wrap the index.</summary>
    public string GetWaveData()
    {
        var wave = "";
        foreach (var band in levelDataSO.waveDataWithTimes.Where(band => band.startTime < gameTimerTotal - gameTimer))
        {
            if (waveIndex >= band.waveDataList.Count) waveIndex = 0;
            wave = band.waveDataList[waveIndex];
        }

        return wave;
    }

    public void GameWin()
    {
        if (gameWin) return;

        gameWin = true;
        GameManager.Instance.GameWin();
    }

    protected override void OnStart() => gameTimer = gameTimerTotal = levelDataSO.levelTimeTotal;

    protected override void OnStep()
    {
        if (timeOver) return;

        gameTimer = Math.Max(0, gameTimer - Time.Delta);
        HeroModeTimerPanel.instance?.UpdatePanel(gameTimer, gameTimer / gameTimerTotal);
        timeOver = gameTimer == 0;

        // With no monster alive there would be no further death to end the level.
        if (timeOver) SoldiersManager.Instance.CheckModeEnd();
        else if (!SideModes.Paused && spawnTimer.Tick(Time.Delta * spawningSpeed)) SpawnSoldiers();
    }
}
