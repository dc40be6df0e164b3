using System.Text.Json.Serialization;
using static Veldrun.Game.PaperUpgradePageCoverButton;

namespace Veldrun.Game;

/// <summary>The player's progress. The fields, in this order and under these names, are the keys of the save file.</summary>
/// <remarks>A "remind" list holds those entries of its "unlocked" list that still wear the red dot.</remarks>
public sealed partial class GameFile : IRepairable
{
    private const string NamedLevelSuffix = "Level";

    public int currentChooseLevelIndex;

    /// <summary>The level after the highest one that was won.</summary>
    public int reachedLevelMax;

    public int coinsCount;
    public int tallyCount;
    public int scrollcount;
    public int starCount;
    public List<Partition.BuildingType> unlockedBuildingTypeList = [];
    public List<Partition.BuildingType> remindBuildingTypeList = [];
    public List<CoverType> unlockedFuncList = [];
    public List<CoverType> remindFuncList = [];
    public List<string> unlockedSoldierList = [];
    public List<string> remindSoldierList = [];
    public List<string> unlockedUnitSkinDataSOList = [];
    public List<string> remindUnitSkinDataSOList = [];
    public List<string> unlockedCommandAbilityDataSOList = [];
    public List<string> remindCommandAbilityDataSOList = [];
    public List<string> equippedCommandAbilityList = [];
    public List<SoldierSkinController> soldierSkinControllers = [];
    public bool wishlistGiftBoxGot;
    public bool oldPlayerGiftBoxGot;
    public bool steamPlayerGiftBoxGot;
    public bool steamGoodCommentGiftGot;

    /// <summary>The highest level first.</summary>
    public List<RuneSingle> runeSingleList = [];

    public PlayerProgress playerProgress = new();
    public List<UpgradeTreeLevel> upgradeTreeLevelList = [];
    public List<string> passedSceneList = [];

    /// <summary>The levels of research and training lines, whose names come from data assets. Absent until one is bought.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public Dictionary<string, int>? namedLevels;

    public static GameFile CurrentGameFile => PaperDataManager.Instance.currentGameFile;

    /// <summary>The record of a player who has not played yet.</summary>
    public static GameFile Fresh()
    {
        var file = new GameFile();
        file.Reset();
        return file;
    }

    public void Reset()
    {
        NamedFields.Clear<int>(this);
        NamedFields.Clear<bool>(this);
        currentChooseLevelIndex = reachedLevelMax = 1;
        (unlockedBuildingTypeList, remindBuildingTypeList) = ([], []);
        (unlockedFuncList, remindFuncList) = ([], []);
        (unlockedSoldierList, remindSoldierList) = ([], []);
        (unlockedUnitSkinDataSOList, remindUnitSkinDataSOList) = ([], []);
        (unlockedCommandAbilityDataSOList, remindCommandAbilityDataSOList, equippedCommandAbilityList) = ([], [], []);
        (soldierSkinControllers, runeSingleList, upgradeTreeLevelList, passedSceneList) = ([], [], [], []);
        playerProgress = new();
        namedLevels = null;
    }

    /// <summary>The named level or the integer field of that name; 0 when there is neither.</summary>
    public int GetInt(string name) =>
        IsNamedLevel(name) ? namedLevels?.GetValueOrDefault(name) ?? 0 : NamedFields.Get<int>(this, name);

    /// <summary>Adds 1 to the integer field of that name, or to the named level when the name ends in "Level".</summary>
    public void Upgrade(string name)
    {
        if (IsNamedLevel(name)) (namedLevels ??= [])[name] = GetInt(name) + 1;
        else NamedFields.Increment(this, name);
    }

    /// <summary>Runes of one level keep their order, so that the library's cards do not jump about.</summary>
    public void SortRunes()
    {
        var sorted = runeSingleList.OrderByDescending(rune => rune.runeLevel).ToList();
        runeSingleList.Clear();
        runeSingleList.AddRange(sorted);
    }

    private static bool IsNamedLevel(string name) => name.EndsWith(NamedLevelSuffix, StringComparison.Ordinal);
}
