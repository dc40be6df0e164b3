/*
 * Serves as the record that DataManager.SaveGameData fills by field name and then writes to the
 * settings. Its fields mirror the stored ones of DataManager, so a new one must be added to both
 * classes under the same name and type. Renaming one also changes its settings key, and what
 * players had stored under the old key is no longer found.
 */
namespace Veldrun.Game;

/// <summary>What is stored of the older upgrades: each field under the settings key of its own name.</summary>
public sealed class GameData
{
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
    /// Starts with zeros and cleared flags, so it has to be filled from the live DataManager before
    /// it is written.
    /// </summary>
    public static GameData NewGameData() => new();

    public int GetValueByString(string name) => NamedFields.Get<int>(this, name);

    public bool GetBoolValueByString(string name) => NamedFields.Get<bool>(this, name);

    /// <summary>
    /// Changes this record alone; nothing reaches the settings until the record is passed to
    /// SaveToSettings.
    /// </summary>
    public void SetValueByString(string name, int value) => NamedFields.Set(this, name, value);

    public void SetBoolValueByString(string name, bool value) => NamedFields.Set(this, name, value);
}
