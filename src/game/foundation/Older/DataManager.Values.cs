/*
 * Turns the stored upgrade levels into the numbers the battle reads. LoadData first sets each
 * value to its base, then adds the relics taken in this level and, while a PartitionsManager
 * exists, the buildings the player holds. The results are plain public fields that stay as they
 * are until LoadData runs again, so a change of levels, relics or buildings shows only after a new
 * call. DataChange does that and refreshes the statistics text. The levels and the upgrade table
 * must be loaded beforehand, as OnCreate does.
 */
namespace Veldrun.Game;

// What the levels are worth in battle, with the player's buildings and relics counted in.
public sealed partial class DataManager
{
    private const float HumanWavePerPartition = 0.05f;
    private const float FullOfStrengthPerGranary = 0.1f;
    private const int ReclaimedLandCap = 10;

    public float soldierBeginCount;
    public float moveSpeed;
    public float critChance;
    public float defenceChance;
    public float countLimit;
    public float arrowTowerRange;
    public float arrowTowerShootSpeed;
    public float miningSpeed;
    public float playerSpawningSpeed;
    public float heroShootSpeedValue;
    public float heroCritChanceValue;
    public float heroLifeMaxValue;
    public float tdStartWoodCountValue;
    public float tdTowerRangeValue;
    public float tdAttackSpeedValue;
    public float tdWoodDropChanceValue;
    public float tdBaseLifeMaxValue;
    public float trainingSoldierSpawnSpeedValue;
    public float trainingViewRangeValue;
    public float trainingBeginAdditionalSoldiersCountValue;
    public float trainingFootmanLifeValue;
    public float trainingArcherAttackRangeValue;
    public float trainingArcherAttackSpeedValue;
    public float trainingBombExplosionRadiusValue;
    public float trainingKnightAttackDamageValue;
    public float trainingCatapultExplosionRadiusValue;
    public float trainingShooterAttackRangeValue;

    /// <summary>Works out every value anew.</summary>
    public void LoadData()
    {
        // This must come first: it assigns the bases and so wipes the bonuses of the previous run.
        // The additions below would otherwise pile up with each call.
        ReadUpgrades();
        // Recruiting speed gets its base here and not from ReadUpgrades: 1 is the plain rate,
        // shown to the player as 100.
        playerSpawningSpeed = 1;

        var relics = RelicDataManager.Instance;
        // The cap needs no map, so it is raised before the check below. Three such relics add 30.
        countLimit += ReclaimedLandCap * relics.reclaimLandCount;
        // Without a map there are no buildings to count. The values then keep their upgrade bases,
        // and the two relics that scale with partitions add nothing.
        if (PartitionsManager.instance is not { } partitions) return;

        var granaries = partitions.PlayerTargetTypePartitionCount(Partition.BuildingType.Granary);
        playerSpawningSpeed += BuildingBonuses.GranaryRecruitment * granaries;
        critChance += BuildingBonuses.ArsenalCritChance * partitions.PlayerTargetTypePartitionCount(Partition.BuildingType.Arsenal);
        moveSpeed += BuildingBonuses.TrainingGroundSpeed * partitions.PlayerTargetTypePartitionCount(Partition.BuildingType.TrainingGround);
        defenceChance += BuildingBonuses.BlackSmithDefence * partitions.PlayerTargetTypePartitionCount(Partition.BuildingType.BlackSmith);

        // Grows with both numbers: 10 partitions and 2 relics add 10 * 2 * 0.05 = 1, which doubles
        // the plain rate of 1.
        playerSpawningSpeed += partitions.PlayerPartitionsCount() * relics.humanWaveTacticsCount * HumanWavePerPartition;
        // The relic works through granaries, so it is worth nothing while the player holds none.
        // One relic with 3 granaries adds 0.3, on top of what the arsenals gave.
        critChance += relics.fullOfStrengthCount * FullOfStrengthPerGranary * granaries;
    }

    /// <summary>
    /// Call this after the change has been made, as AddRelic does once it has raised its counter,
    /// because the text is built from the values just worked out.
    /// </summary>
    public void DataChange()
    {
        LoadData();
        ShowData();
    }

    /// <summary>
    /// With no panel on screen the text is not even built. Recruiting speed alone is multiplied by
    /// 100, so 1.5 reads as 150, and its extra line break leaves a blank line below it.
    /// </summary>
    public void ShowData() => DataDisplayPanel.instance?.ShowText(
        Line("statsRecruitSpeed", playerSpawningSpeed * 100) + "\n"
        + Line("statsStartSoldiers", soldierBeginCount)
        + Line("statsMoveSpeed", moveSpeed)
        + Line("statsCrit", critChance)
        + Line("statsDefence", defenceChance)
        + Line("statsExtraCap", countLimit)
        + Line("statsTowerRange", arrowTowerRange)
        + Line("statsTowerRate", arrowTowerShootSpeed)
        + Line("statsMining", miningSpeed));

    private static string Line(string key, float value) => LanguageManager.GetText(key, value.Text()) + "\n";

    /// <summary>
    /// Each value is assigned, not added to. A new value that LoadData adds bonuses to needs its
    /// base set here or in LoadData itself, or it would grow with each run.
    /// </summary>
    private void ReadUpgrades()
    {
        soldierBeginCount = ValueOf("soldierBeginCount", soldierBeginCountLevel);
        moveSpeed = ValueOf("moveSpeed", moveSpeedLevel);
        critChance = ValueOf("critChance", critChanceLevel);
        defenceChance = ValueOf("defenceChance", defenceChanceLevel);
        countLimit = ValueOf("countLimit", countLimitLevel);
        arrowTowerRange = ValueOf("arrowTowerRange", arrowTowerRangeLevel);
        arrowTowerShootSpeed = ValueOf("arrowTowerShootSpeed", arrowTowerShootSpeedLevel);
        miningSpeed = ValueOf("miningSpeed", miningSpeedLevel);
        heroShootSpeedValue = ValueOf("heroShootSpeed", heroShootSpeedLevel);
        heroCritChanceValue = ValueOf("heroCritChance", heroCritChanceLevel);
        heroLifeMaxValue = ValueOf("heroLifeMax", heroLifeMaxLevel);
        tdStartWoodCountValue = ValueOf("tdStartWoodCount", tdStartWoodCountLevel);
        tdTowerRangeValue = ValueOf("tdTowerRange", tdTowerRangeLevel);
        tdAttackSpeedValue = ValueOf("tdTowerAttackSpeed", tdTowerAttackSpeedLevel);
        tdWoodDropChanceValue = ValueOf("tdWoodDropChance", tdWoodDropChanceLevel);
        tdBaseLifeMaxValue = ValueOf("tdBaseLifeMax", tdBaseLifeMaxLevel);
        trainingSoldierSpawnSpeedValue = ValueOf("trainingSoldierSpawnSpeed", trainingSoldierSpawnSpeedLevel);
        trainingViewRangeValue = ValueOf("trainingViewRange", trainingViewRangeLevel);
        trainingBeginAdditionalSoldiersCountValue =
            ValueOf("trainingBeginAdditionalSoldiersCount", trainingBeginAdditionalSoldiersCountLevel);
        trainingFootmanLifeValue = ValueOf("trainingFootmanLife", trainingFootmanLifeLevel);
        trainingArcherAttackRangeValue = ValueOf("trainingArcherAttackRange", trainingArcherAttackRangeLevel);
        trainingArcherAttackSpeedValue = ValueOf("trainingArcherAttackSpeed", trainingArcherAttackSpeedLevel);
        trainingBombExplosionRadiusValue = ValueOf("trainingBombExplosionRadius", trainingBombExplosionRadiusLevel);
        trainingKnightAttackDamageValue = ValueOf("trainingKnightAttackDamage", trainingKnightAttackDamageLevel);
        trainingCatapultExplosionRadiusValue = ValueOf("trainingCatapultExplosionRadius", trainingCatapultExplosionRadiusLevel);
        trainingShooterAttackRangeValue = ValueOf("trainingShooterAttackRange", trainingShooterAttackRangeLevel);
    }

    /// <summary>
    /// The title must match upgradeTitleEN exactly, case included. An upgrade that is not in the
    /// table yields 0 instead of an error, so a misspelt title shows only as a missing bonus.
    /// </summary>
    private float ValueOf(string title, int level) => upgradesByTitle.GetValueOrDefault(title)?.CurrentValue(level) ?? 0;
}
