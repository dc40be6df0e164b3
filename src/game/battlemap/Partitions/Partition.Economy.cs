/*
 * Works out how fast a partition recruits and mines, how many soldiers it recruits up to and how
 * well it defends. The Set and Fix methods store values that last until the next call, computed
 * from the building's traits, the owner and the bonuses passed in. BaseSpawningSoldierLogic and
 * MineLogic run once a step: they multiply the stored rate by the factors of the moment and
 * advance a timer, which yields a soldier or a coin. Owner-dependent values go stale when
 * factionIndex changes, so they must be set again afterwards.
 */
namespace Veldrun.Game;

// Recruitment, mining, and the values that buildings, upgrades, runes and relics raise.
public sealed partial class Partition
{
    private const int QuickRecruitmentLimit = 10;
    private const float MobilizationSeconds = 5;
    /// <summary>
    /// Only FixDefenceValue applies this ceiling; SetDefenceValue alone does not.
    /// </summary>
    private const float MostDefence = 0.8f;
    private const int CoinsInAMine = 11;

    public bool spawning;
    public float spawningTimer;

    /// <summary>Recruitment stops here; arrivals may go beyond it.</summary>
    public int maxCount = 100;

    /// <summary>Soldiers a second, before the factors that change from step to step.</summary>
    public float spawningSoldierSpeed = 1;

    /// <summary>Soldiers a second in this step.</summary>
    public float spawningSpeedTemp;

    public float soldierCritChance;

    /// <summary>The chance that a hostile arrival kills nobody.</summary>
    public float defenceValue;

    /// <summary>A factor on the speed of the units that it sends out.</summary>
    public float soldierMoveSpeed = 1;

    public float miningSpeed = 1;
    public float mineTimer;
    public int goldCountSpawned;
    public MiningSlider? miningSlider;
    public bool emergencyConscriptionBuff;
    public float emergencyConscriptionTimer;
    public SceneObject? quickRecruitmentBuff;

    private static bool Overproducing => GameManager.Instance.currentLevelDateSO.overproducting;

    /// <summary>Sets the base rate of recruitment, with the granaries' factor as <paramref name="value"/>.</summary>
    public void FixSpawningSoldierSpeed(float value)
    {
        // Starts afresh from the traits, so repeated calls do not compound. A neutral partition
        // gets neither the player's nor the campaign's factor.
        spawningSoldierSpeed = Traits.RecruitFactor * value;
        if (IsPlayers) spawningSoldierSpeed *= DataManager.Instance.trainingSoldierSpawnSpeedValue;
        else if (!IsNeutral && !DebugManager.Instance.enemyNoAddition) spawningSoldierSpeed *= CampaignFactor(Scenes.ActiveIndex);

        spawningSoldierSpeed *= GlobalData.gameSpeedMultiplier;
    }

    public void SetMaxCount()
    {
        // The player's bonus is cut to a whole number; for others it grows with the scene index.
        // At index 4 an enemy town holds 50 + 2 = 52, or 104 when the level overproduces.
        var bonus = IsPlayers ? (int)DataManager.Instance.countLimit : (Scenes.ActiveIndex * 0.5f).RoundToInt();
        maxCount = (Traits.Cap + bonus) * (Overproducing ? 2 : 1);
    }

    public void UpdatePartition() => SetMaxCount();

    public void SetDefenceValue()
    {
        defenceValue = Traits.Defence;
        if (IsPlayers) defenceValue += DataManager.Instance.defenceChance + 0.03f * PaperRunesManager.Instance.fortify;
    }

    public void FixDefenceValue(float value)
    {
        SetDefenceValue();
        // SetDefenceValue has just reset the sum, so value replaces the earlier bonus instead of
        // adding to it. A wall not held by the player with a value of 0.25 would reach 0.85 and is
        // held at 0.8.
        defenceValue = Math.Min(defenceValue + value, MostDefence);
    }

    public void FixSoldierCritChance(float value) => soldierCritChance = value;

    public void FixSoldierMoveSpeed(float value) => soldierMoveSpeed = 1 + value;

    /// <summary>
    /// With a player's base of 1 and two miner runes this gives 1.5 * 1.1 = 1.65; for any other
    /// owner it is 1.5.
    /// </summary>
    public void GetMiningSpeed() =>
        miningSpeed = 1.5f * (IsPlayers ? DataManager.Instance.miningSpeed * (1 + 0.05f * PaperRunesManager.Instance.miner) : 1);

    /// <summary>One step of recruitment, which adds one soldier at most.</summary>
    public void BaseSpawningSoldierLogic()
    {
        // A full partition leaves before the factors are computed, so their side effects, the
        // relic icon and the conscription timer, pause too.
        if (!spawning || soldierCount >= maxCount) return;
        if (!IsPlayers && DebugManager.Instance.enemiesDontSpawningSoldiers) return;

        // All factors multiply, so a zero base rate, as on waste land, stays zero whatever the
        // boosts. The last one adds 2% per faction index: index 3 gives 1.06.
        spawningSpeedTemp = spawningSoldierSpeed
            * QuickRecruitmentFactor()
            * ConscriptionFactor()
            * (encouraged ? 3 : 1)
            * (IsPlayers ? PlayerFactor() : ComputerFactor())
            * (Overproducing ? 4 : 1)
            * (1 + 0.02f * factionIndex);
        if (spawningTimer.Tick(Time.Delta * spawningSpeedTemp)) SpawnSoldier();
    }

    /// <summary>One step of work in a mine of the player.</summary>
    public void MineLogic()
    {
        // The count of coins is not reset on a change of owner, so a mine that is taken again only
        // yields what is left of its eleven.
        if (thisBuildingType != BuildingType.Mine || !IsPlayers || goldCountSpawned >= CoinsInAMine) return;

        // The slider is made on the first working step, so mines that never work for the player
        // have none.
        miningSlider ??= Attach(MiningSlider.TemplatePath, new(-0.285f, 0.55f)).Get<MiningSlider>();
        miningSlider.RenderValue(mineTimer);
        GetMiningSpeed();
        if (!mineTimer.Tick(Time.Delta * 0.1f * miningSpeed)) return;

        Coin.DropCoin(Position);
        goldCountSpawned++;
        PlayerDataManager.Instance.DigAGold();
        LevelGoalManager.Instance.DigGold();
    }

    /// <summary>The computer recruits a little faster with every level.</summary>
    private static float CampaignFactor(int level) => level <= 54 ? 1 + 0.005f * level : 1.275f + 0.005f * (level - 54);

    /// <summary>
    /// Each point of deterrence takes off 4%, so 3 points leave 0.88. The debug switch for no
    /// additions also drops the level's difficulty from the product.
    /// </summary>
    private static float ComputerFactor()
    {
        var switches = DebugManager.Instance;
        return (switches.enemiesTenTimesSpawningSpeed ? 25 : 1)
            * (1 - 0.04f * PaperRunesManager.Instance.deterrence)
            * (switches.enemyNoAddition ? 1 : GameManager.Instance.levelDifficult);
    }

    /// <summary>
    /// Battle surge needs the rune itself, then grows by 3% per count: 10 gives 1.3. Mobilization
    /// counts only in the first five seconds of a level, where 2 runes double the rate.
    /// </summary>
    private float PlayerFactor()
    {
        var runes = PaperRunesManager.Instance;
        return (DebugManager.Instance.playerTenTimesSpawningSpeed ? 10 : 1)
            * (strategyBookBuff ? 10 : 1)
            * (runes.battleSurge > 0 ? 1 + 0.03f * runes.battleSurgeCount : 1)
            * (GameManager.Instance.levelTimer <= MobilizationSeconds ? 1 + 0.5f * runes.mobilization : 1);
    }

    private float QuickRecruitmentFactor()
    {
        // Applies up to and including 10 soldiers; at 11 the relic count becomes 0, the icon goes
        // and the factor is 1 again. Two relics triple the rate.
        var relics = IsPlayers && soldierCount <= QuickRecruitmentLimit ? RelicDataManager.Instance.quickRecruitmentCount : 0;
        if (relics == 0) quickRecruitmentBuff?.Remove();
        else if (!quickRecruitmentBuff.Exists()) quickRecruitmentBuff = Attach(PartitionEffects.QuickRecruitmentPath, new(0.65f, 0.3f));

        return relics + 1;
    }

    private float ConscriptionFactor()
    {
        if (!emergencyConscriptionBuff) return 1;

        // The timer runs down here, so this must be called just once a step. The step that ends
        // the boost still gets its factor, as the return comes after the reset.
        emergencyConscriptionTimer -= Time.Delta;
        if (emergencyConscriptionTimer < 0) (emergencyConscriptionBuff, emergencyConscriptionTimer) = (false, 0);
        return RelicDataManager.Instance.emergencyConscriptionCount + 1;
    }
}
