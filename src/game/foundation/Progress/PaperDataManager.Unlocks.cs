namespace Veldrun.Game;

// What the player has met or been given. Asking for what is so already changes nothing and writes nothing.
public sealed partial class PaperDataManager
{
    public void TryUnlockPartition(Partition.BuildingType currentBuildingType) =>
        AddOnce(currentBuildingType, currentGameFile.unlockedBuildingTypeList, currentGameFile.remindBuildingTypeList);

    public void TryUnlockFunc(PaperUpgradePageCoverButton.CoverType func) =>
        AddOnce(func, currentGameFile.unlockedFuncList, currentGameFile.remindFuncList);

    public void TryUnlockSoldier(SoldierDataSO soldier) =>
        AddOnce(soldier.name, currentGameFile.unlockedSoldierList, currentGameFile.remindSoldierList);

    public void TryUnlockedSoldierSkin(UnitSkinDataSO skin) =>
        AddOnce(skin.name, currentGameFile.unlockedUnitSkinDataSOList, currentGameFile.remindUnitSkinDataSOList);

    public void RemoveUnitSkin(UnitSkinDataSO skin) => RemoveIfPresent(skin.name, currentGameFile.unlockedUnitSkinDataSOList);

    public void TryUnlockNewCommandAbility(string name) => AddOnce(name, currentGameFile.unlockedCommandAbilityDataSOList);

    public void TryEquipCommandAbility(string name) => AddOnce(name, currentGameFile.equippedCommandAbilityList);

    public void TryUnEquipCommandAbility(string name) => RemoveIfPresent(name, currentGameFile.equippedCommandAbilityList);

    public void TryAddPassSceneName(string name) => AddOnce(name, currentGameFile.passedSceneList);

    private void AddOnce<T>(T entry, List<T> list, List<T>? reminders = null)
    {
        if (list.Contains(entry)) return;

        list.Add(entry);

        // A skin that was taken back keeps its reminder; a second one would bring the red dot back after it is looked at.
        if (reminders?.Contains(entry) == false) reminders.Add(entry);
        SaveData();
    }

    private void RemoveIfPresent(string entry, List<string> list)
    {
        if (list.Remove(entry)) SaveData();
    }
}
