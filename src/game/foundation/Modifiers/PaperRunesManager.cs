namespace Veldrun.Game;

/// <summary>
/// The equipped runes as one number a kind: the sum of their level values. Each rule applies its own coefficient where it reads
/// one. The three runes that act over time run here.
/// </summary>
public sealed class PaperRunesManager : Singleton<PaperRunesManager>
{
    private const float StackSeconds = 60;
    private const float ReplenishSeconds = 30;
    private const float SoldiersPerReplenish = 3;

    // A saved rune names its field.
    public float speed;
    public float life;
    public float berserk;
    public float agility;
    public float gold;
    public float miner;
    public float engineering;
    public float recon;
    public float suppression;
    public float deterrence;
    public float clone;
    public float rush;
    public float battleSurge;
    public float precision;
    public float burn;
    public float sluggish;
    public float lifesteal;
    public float fortify;
    public float chaos;
    public float knockback;
    public float freeze;
    public float bloodPact;
    public float kamikaze;
    public float evolusion;
    public float replenish;
    public float brutal;
    public float greed;
    public float mobilization;
    public float batter;

    public float battleSurgeTimer;
    public float battleSurgeCount;
    public float evolutionTimer;
    public float evolutionCount;
    public float replenishTimer;

    public Action? levelStartEvent;

    public static PaperRunesManager Instance => instance ?? SceneObject.Create<PaperRunesManager>("runesManager");

    private static IEnumerable<RuneSingle> Equipped =>
        GameFile.CurrentGameFile.runeSingleList.Where(rune => rune.runeEquipped);

    /// <summary>Makes sure that the holder exists.</summary>
    public void Check() { }

    /// <summary>Reads the values from the save anew, and starts the timers and stacks over.</summary>
    public void GetEquippedData()
    {
        NamedFields.Clear<float>(this);
        foreach (var rune in Equipped)
        {
            var sum = NamedFields.Get<float>(this, rune.runeName) + GameEngine.RuneLevelToLevelValue(rune.runeLevel);
            NamedFields.Set(this, rune.runeName, sum);
        }
    }

    /// <summary>Puts on or takes off the rune at that place of the save's list.</summary>
    public void ChangeRuneEquipped(int index)
    {
        PaperDataManager.Instance.TryChangeRuneEquipped(index);
        GetEquippedData();
    }

    public void AddRune(string runeName) => PaperDataManager.Instance.TryAddRune(runeName, 0);

    public int GetEquippedRunesCount() => Equipped.Count();

    public void LevelStart() => battleSurgeTimer = battleSurgeCount = 0;

    // The first reader creates the holder, and must not find it empty.
    protected override void OnCreate() => GetEquippedData();

    protected override void OnEnable() => levelStartEvent += OnLevelStart;

    protected override void OnDisable() => levelStartEvent -= OnLevelStart;

    protected override void OnStep()
    {
        if (GameManager.Instance.thisGameMode == GameManager.GameMode.Title) return;

        if (battleSurge > 0 && battleSurgeTimer.Tick(Time.Delta, StackSeconds)) battleSurgeCount += battleSurge;
        if (evolusion > 0 && evolutionTimer.Tick(Time.Delta, StackSeconds)) evolutionCount += evolusion;
        if (replenish > 0 && replenishTimer.Tick(Time.Delta, ReplenishSeconds)) ReplenishWeakest();
    }

    private void OnLevelStart()
    {
        LevelStart();
        GetEquippedData();
    }

    private void ReplenishWeakest()
    {
        var weakest = PartitionsManager.instance?.AllPlayerPartitions().MinBy(partition => partition.soldierCount);
        weakest?.SpawnSoldier((SoldiersPerReplenish * replenish).RoundToInt());
    }
}
