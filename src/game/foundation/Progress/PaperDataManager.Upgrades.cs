namespace Veldrun.Game;

// The upgrade tree and the chosen skins. Every new soldier of the player asks for these, so the look-ups allocate nothing.
public sealed partial class PaperDataManager
{
    private Dictionary<string, UnitSkinDataSO> unitSkinDataSOs = [];
    private Dictionary<string, UpgradeTreeDataSO> upgradeTreeDataSOs = [];

    public UpgradeTreeDataSO? GetUpgradeTreeDataSOByName(string name) => upgradeTreeDataSOs.GetValueOrDefault(name);

    public int GetUpgradeTreeLevel(string name) => TreeEntryOf(name)?.level ?? 0;

    /// <summary>What the bought levels of a node add up to.</summary>
    public float GetUpgradeTreeValue(string name) => (GetUpgradeTreeDataSOByName(name)?.improveEachLevel ?? 0) * GetUpgradeTreeLevel(name);

    /// <summary>A node that was never bought goes to level 1, whatever is asked.</summary>
    public void SetUpgradeTreeLevel(UpgradeTreeDataSO node, int level)
    {
        if (TreeEntryOf(node.name) is { } entry) entry.level = level;
        else AddTreeEntry(node);
        SaveData();
    }

    /// <summary>Raises every node to its highest level, without saving.</summary>
    public void GetAllBasicUpgrade()
    {
        foreach (var node in upgradeTreeDataSOs.Values) (TreeEntryOf(node.name) ?? AddTreeEntry(node)).level = node.levelMax;
    }

    public UnitSkinDataSO? GetUnitSkinByName(string name) => unitSkinDataSOs.GetValueOrDefault(name);

    /// <summary>The skin chosen for a soldier kind, or none.</summary>
    public UnitSkinDataSO? GetUnitSkinData(SoldierDataSO soldier) =>
        SkinChoiceOf(soldier) is { } choice ? GetUnitSkinByName(choice.soldierSkinName) : null;

    public void SetUnitSkinDataSO(SoldierDataSO soldier, UnitSkinDataSO skin)
    {
        if (SkinChoiceOf(soldier) is { } choice) choice.soldierSkinName = skin.name;
        else currentGameFile.soldierSkinControllers.Add(new() { soldierDataSOName = soldier.name, soldierSkinName = skin.name });
        SaveData();
    }

    private UpgradeTreeLevel AddTreeEntry(UpgradeTreeDataSO node)
    {
        var entry = new UpgradeTreeLevel { upgradeTreeDataSOName = node.name, level = 1 };
        currentGameFile.upgradeTreeLevelList.Add(entry);
        return entry;
    }

    private UpgradeTreeLevel? TreeEntryOf(string name)
    {
        foreach (var entry in currentGameFile.upgradeTreeLevelList)
        {
            if (entry.upgradeTreeDataSOName == name) return entry;
        }

        return null;
    }

    private SoldierSkinController? SkinChoiceOf(SoldierDataSO soldier)
    {
        foreach (var choice in currentGameFile.soldierSkinControllers)
        {
            if (choice.soldierDataSOName == soldier.name) return choice;
        }

        return null;
    }
}
