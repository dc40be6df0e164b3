/*
 * Keeps the older upgrade levels, currencies, reached levels and flags, and saves them after each
 * change made through its methods, ResetData aside. Callers name a field by string and NamedFields
 * finds it, so the field names are part of the contract with callers and with the stored settings.
 * Saving goes through a GameData record, while loading fills this object directly. OnCreate
 * prepares the upgrade table and the levels before the battle values are worked out from both.
 */
namespace Veldrun.Game;

/// <summary>The upgrades that were sold before there was a progression book. The battle still reads their values.</summary>
public sealed partial class DataManager : Singleton<DataManager>
{
    public const string TemplatePath = "Prefab/dataManager";

    /// <summary>
    /// Highest index that SetNewReachedLevel lets through.
    /// </summary>
    private const int LastChoosableLevel = 53;

    public int soldierBeginCountLevel;
    public int moveSpeedLevel;
    public int critChanceLevel;
    public int defenceChanceLevel;
    public int countLimitLevel;
    public int arrowTowerRangeLevel;
    public int arrowTowerShootSpeedLevel;
    public int miningSpeedLevel;
    public int playerSpawningSpeedLevel;
    public int heroShootSpeedLevel;
    public int heroCritChanceLevel;
    public int heroLifeMaxLevel;
    public int tdStartWoodCountLevel;
    public int tdTowerRangeLevel;
    public int tdTowerAttackSpeedLevel;
    public int tdWoodDropChanceLevel;
    public int tdBaseLifeMaxLevel;
    public int trainingSoldierSpawnSpeedLevel;
    public int trainingViewRangeLevel;
    public int trainingBeginAdditionalSoldiersCountLevel;
    public int trainingFootmanLifeLevel;
    public int trainingArcherAttackRangeLevel;
    public int trainingArcherAttackSpeedLevel;
    public int trainingBombExplosionRadiusLevel;
    public int trainingKnightAttackDamageLevel;
    public int trainingCatapultExplosionRadiusLevel;
    public int trainingShooterAttackRangeLevel;

    /// <summary>
    /// MoneyManager keeps its own running counts and writes these three by reference before it
    /// saves, so they must stay fields and cannot become properties.
    /// </summary>
    public int coinsCount;
    public int magicStoneCount;
    public int ironCount;
    public int levelReachedIndex;
    public int levelChooseIndex;

    public bool commandSelectAllPartitions;
    public bool commandSelectAllSoldiers;
    public bool commandFieldBattleSoldiers;
    public bool gotWishlistReward;
    public bool strongSoldierEquipped;

    /// <summary>
    /// Keyed by upgradeTitleEN, such as "moveSpeed", whereas the level's field is "moveSpeedLevel".
    /// </summary>
    private readonly Dictionary<string, UpgradeDataSO> upgradesByTitle = [];

    public static DataManager Instance => instance ?? Templates.Create<DataManager>(TemplatePath);

    public int GetValueByString(string name) => NamedFields.Get<int>(this, name);

    public bool GetBoolValueByString(string name) => NamedFields.Get<bool>(this, name);

    /// <summary>
    /// Takes the field name and checks neither price nor highest level. The battle values follow
    /// only at the next LoadData.
    /// </summary>
    public void LevelUp(string valueName)
    {
        NamedFields.Increment(this, valueName);
        SaveGameData();
    }

    public void CommandUnlocked(string commandName)
    {
        NamedFields.Set(this, commandName, true);
        SaveGameData();
    }

    /// <summary>Takes back the level or the flag of that name.</summary>
    public void ResetLevel(string valueName)
    {
        // The name may belong to a number or a flag, and nothing here asks which. Both are tried,
        // which relies on Set passing over a field of the other type.
        NamedFields.Set(this, valueName, 0);
        NamedFields.Set(this, valueName, false);
        SaveGameData();
    }

    public void ResetData()
    {
        foreach (var upgrade in upgradesByTitle.Values) upgrade.ResetLevel();
    }

    public void TrySetNewReachedLevel(int levelIndex)
    {
        // Replaying an earlier level neither moves the choice nor writes. With 7 reached, 5 and 7
        // do nothing, while 8 sets both indexes to 8.
        if (levelReachedIndex >= levelIndex) return;

        levelReachedIndex = levelChooseIndex = levelIndex;
        SaveGameData();
    }

    public void SetNewReachedLevel(int levelIndex)
    {
        // Moves only the choice and leaves levelReachedIndex alone. A request for 60 ends at 53,
        // and -1 at 0.
        levelChooseIndex = Math.Clamp(levelIndex, 0, LastChoosableLevel);
        SaveGameData();
    }

    public void SaveGameData()
    {
        // The record has no fields for the computed battle values, so those stay out of the
        // settings.
        var record = GameData.NewGameData();
        NamedFields.Copy(this, record);
        NamedFields.SaveToSettings(record);
    }

    public void LoadGameData() => NamedFields.LoadFromSettings(this);

    protected override void OnCreate()
    {
        // If two upgrades share a title, the one loaded later replaces the earlier.
        foreach (var upgrade in Resources.LoadAll<UpgradeDataSO>(UpgradeDataSO.Folder)) upgradesByTitle[upgrade.upgradeTitleEN] = upgrade;
        LoadGameData();
        // Needs both steps above: without the table each upgrade value would be 0, and without the
        // levels it would be that of level 0.
        LoadData();
    }

    protected override void OnStart() => ShowData();

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add<DataManager>();
}
