/*
 * Brings a stored record back within the ranges and names that the game knows, dropping or
 * clamping single entries instead of rejecting the whole. Repair runs one step for each group of
 * fields. The list steps go through Keep or KeepOnce, which build new lists, and check names
 * against the loaded data assets, so removing or renaming an asset drops the saved entries that
 * name it.
 */
namespace Veldrun.Game;

// A text that parses can still hold what no game would have written. After the repair every reader may trust the record.
public sealed partial class GameFile
{
    /// <summary>Far above what can be bought or merged, and low enough for every formula.</summary>
    private const int HighestLevel = 99;

    public void Repair()
    {
        RepairNumbers();
        RepairUnlocks();
        RepairRunes();
        RepairUpgrades();
        RepairLevels();
    }

    /// <summary>
    /// A missing list becomes an empty one. Null items are dropped before isSound runs, so the
    /// checks may read an item's fields.
    /// </summary>
    private static List<T> Keep<T>(List<T>? list, Func<T, bool> isSound) => [.. (list ?? []).Where(item => item != null && isSound(item))];

    private static List<T> KeepOnce<T>(List<T>? list, Func<T, bool> isSound) => [.. Keep(list, isSound).Distinct()];

    /// <summary>
    /// The names are gathered once into a set, and the returned check is that set's Contains.
    /// Callers keep the check in a local so that the assets are not loaded again for each list.
    /// </summary>
    private static Func<string, bool> NamesAn<T>(string folder) where T : DataAsset =>
        Resources.LoadAll<T>(folder).Select(asset => asset.name).ToHashSet().Contains;

    private void RepairNumbers()
    {
        // GetInt sends a name ending in "Level" to namedLevels, so an integer field with such a
        // name would not be read here.
        foreach (var name in NamedFields.Names<int>(this)) NamedFields.Set(this, name, Counts.Repaired(GetInt(name)));
        currentChooseLevelIndex = Math.Clamp(currentChooseLevelIndex, 1, LevelCatalog.LevelCount);
        // One past the last level is valid: it is the value once the last level has been won.
        reachedLevelMax = Math.Clamp(reachedLevelMax, 1, LevelCatalog.LevelCount + 1);
    }

    private void RepairUnlocks()
    {
        var isSoldier = NamesAn<SoldierDataSO>(SoldierDataSO.Folder);
        var isSkin = NamesAn<UnitSkinDataSO>(UnitSkinDataSO.Folder);
        var isCommand = NamesAn<CommandAbilityDataSO>(CommandAbilityDataSO.Folder);

        unlockedBuildingTypeList = KeepOnce(unlockedBuildingTypeList, Enum.IsDefined);
        remindBuildingTypeList = KeepOnce(remindBuildingTypeList, Enum.IsDefined);
        unlockedFuncList = KeepOnce(unlockedFuncList, Enum.IsDefined);
        remindFuncList = KeepOnce(remindFuncList, Enum.IsDefined);
        unlockedSoldierList = KeepOnce(unlockedSoldierList, isSoldier);
        remindSoldierList = KeepOnce(remindSoldierList, isSoldier);
        unlockedUnitSkinDataSOList = KeepOnce(unlockedUnitSkinDataSOList, isSkin);
        remindUnitSkinDataSOList = KeepOnce(remindUnitSkinDataSOList, isSkin);
        unlockedCommandAbilityDataSOList = KeepOnce(unlockedCommandAbilityDataSOList, isCommand);
        remindCommandAbilityDataSOList = KeepOnce(remindCommandAbilityDataSOList, isCommand);
        equippedCommandAbilityList = KeepOnce(equippedCommandAbilityList, isCommand);
        // A pair stays only if both its soldier and its skin are known.
        soldierSkinControllers = Keep(soldierSkinControllers, each => isSoldier(each.soldierDataSOName) && isSkin(each.soldierSkinName));
    }

    private void RepairRunes()
    {
        // A rune of an unknown kind stays: another version of the game may know it.
        runeSingleList = Keep(runeSingleList, rune => !string.IsNullOrEmpty(rune.runeName));
        // Levels are clamped before the sort, which orders by them: 120 and 500 both become 99 and
        // keep their order.
        foreach (var rune in runeSingleList) rune.runeLevel = Math.Clamp(rune.runeLevel, 0, HighestLevel);
        SortRunes();
    }

    private void RepairUpgrades()
    {
        // ToDictionary throws on a repeated key, so node assets need distinct names.
        var nodes = Resources.LoadAll<UpgradeTreeDataSO>(UpgradeTreeDataSO.Folder).ToDictionary(node => node.name);
        upgradeTreeLevelList = Keep(upgradeTreeLevelList, entry => entry.upgradeTreeDataSOName is { } name && nodes.ContainsKey(name));
        // The filter above has removed unknown names, so the lookup finds a node for each entry.
        foreach (var entry in upgradeTreeLevelList) entry.level = Math.Clamp(entry.level, 0, nodes[entry.upgradeTreeDataSOName].levelMax);

        // Levels of 0 or less are dropped and the rest capped: 0 and 150 leave a single entry of
        // 99. If nothing is left, the field becomes null, which keeps its key out of the save
        // file.
        var bought = namedLevels?.Where(line => line.Value > 0).ToDictionary(line => line.Key, line => Math.Min(line.Value, HighestLevel));
        namedLevels = bought is { Count: > 0 } ? bought : null;
    }

    private void RepairLevels()
    {
        passedSceneList = KeepOnce(passedSceneList, _ => true);
        playerProgress ??= new();
        playerProgress.levels = Keep(playerProgress.levels, level => level.levelId is >= 0 and <= LevelCatalog.LevelCount);
        // Resize makes a new array for null, fills a short one up with false and cuts a long one,
        // so goals can be indexed up to GoalCount - 1.
        foreach (var level in playerProgress.levels) Array.Resize(ref level.goalCompleted, LevelProgress.GoalCount);
    }
}
