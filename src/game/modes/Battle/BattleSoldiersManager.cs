/*
 * Runs both armies of a barracks battle. OnStep ticks a timer and, when a wave is due, SpawnWave
 * reads that wave's string and sends its groups from the enemy's barrack to the player's.
 * SpawnSoldier sends bought soldiers the other way, and both go through Send. waveIndex drives the
 * choice of string, the growth of the groups and the surges, so it moves on only after the wave
 * has been sent.
 */
namespace Veldrun.Game;

/// <summary>Sends the enemy's waves on a clock, and the player's soldiers as they are bought.</summary>
public sealed class BattleSoldiersManager : Singleton<BattleSoldiersManager>
{
    /// <summary>This many wave strings come in turn, however long the list.</summary>
    public const int WavesInTurn = 5;

    private const int WavesPerSurge = 7;
    private const float SurgeFactor = 1.5f;
    private const float ScatterPerSoldier = 0.01f;
    private const int SoldiersPerPurchase = 2;
    private const float PurchaseScatter = 0.2f;
    private const int LastWaveFood = 888;
    private const float LastWaveFoodDelay = 5;

    public BarracksSingle playerBarrackSingle = null!;
    public BarracksSingle enemyBarrackSingle = null!;
    public List<string> enemyWaveDataList = [];
    public Curve countMultiplierCurve = Curve.Constant(0);
    public float multiplierMin = 1;
    public float multiplierMax = 5;

    /// <summary>Waves a second.</summary>
    public float spawnSpeed = 1;

    public int waveIndex;
    public int wavesTotal = 100;
    public bool spawnedOver;

    private float timer;

    /// <summary>
    /// Every seventh wave is a surge. waveIndex counts from 0, so these are the indexes 6, 13, 20
    /// and so on.
    /// </summary>
    private bool IsSurge => (waveIndex + 1) % WavesPerSurge == 0;

    /// <summary>The soldier template of a type that a wave string or the shop names.</summary>
    public static string TemplateOf(string type) => SoldierTemplates.Folder + type switch
    {
        "normal" => "soldier",
        "assassin" => "assassinSoldier",
        "flying" => "flyingSoldier",
        _ => type,
    };

    public void SpawnWave()
    {
        if (spawnedOver) return;

        // Index 7 takes the third string, as 7 % 5 is 2. The list needs at least five entries or
        // the lookup throws; BattleSetup.Faults reports a shorter one.
        foreach (var item in enemyWaveDataList[waveIndex % WavesInTurn].Split(',').Select(WaveItem.Parse))
        {
            var count = GroupSize(item);
            // The scatter grows with the group, so 20 soldiers spread over 0.2 where 5 spread over
            // 0.05.
            for (var i = 0; i < count; i++) Send(item.Kind, enemyBarrackSingle, playerBarrackSingle, ScatterPerSoldier * count);
        }
    }

    /// <summary>Sends the soldiers of one purchase.</summary>
    public void SpawnSoldier(SoldierTypeDataSO soldierTypeDataSO)
    {
        for (var i = 0; i < SoldiersPerPurchase; i++)
        {
            Send(soldierTypeDataSO.typeName, playerBarrackSingle, enemyBarrackSingle, PurchaseScatter)
                .SetTargetPartition(enemyBarrackSingle.Partition);
        }
    }

    /// <summary>
    /// Needs a FoodManager in the scene when the delay runs out.
    /// </summary>
    public void GetFoodReward() => FoodManager.instance!.AddCount(LastWaveFood);

    protected override void OnStart() => ShowWave();

    protected override void OnStep()
    {
        // The order matters: outside play, or after the last wave, the timer is not ticked, so
        // that time does not count towards a wave.
        if (!SideModes.InPlay || spawnedOver || !timer.Tick(Time.Delta * spawnSpeed)) return;

        if (IsSurge) Props.Sound("wave", enemyBarrackSingle.Position);
        SpawnWave();
        waveIndex++;
        ShowWave();
        // With 100 waves the last has index 99; the count then reaches 100, which stops the clock
        // and schedules the food once.
        spawnedOver = waveIndex >= wavesTotal;
        if (spawnedOver) After(LastWaveFoodDelay, GetFoodReward);
    }

    /// <summary>
    /// Reports each soldier of either side to SoldiersManager, so new ways of spawning should come
    /// through here.
    /// </summary>
    private static Soldier Send(string type, BarracksSingle from, BarracksSingle to, float scatter)
    {
        var soldier = SideModes.March(TemplateOf(type), from.Position + Rng.InSquare(scatter), to.Position, from.factionIndex);
        SoldiersManager.Instance.BattleModeSoldierSpawned();
        return soldier;
    }

    private int GroupSize(WaveItem item)
    {
        // The cast keeps the fraction; whole division would give 0 for every wave. The clamp keeps
        // the multiplier between its two limits whatever the curve returns.
        var growth = Math.Clamp(countMultiplierCurve.Evaluate((float)waveIndex / wavesTotal), 0, 1);
        // At a growth of 0.5, limits of 1 and 5 give a multiplier of 3. The scaled number is
        // doubled, and a surge then raises 8 to 12.
        var count = 2 * item.Scaled(multiplierMin + (multiplierMax - multiplierMin) * growth);
        return IsSurge ? (count * SurgeFactor).RoundToInt() : count;
    }

    private void ShowWave() => BattleWavePanel.instance?.ShowWave(waveIndex, wavesTotal);
}
