/*
 * Keeps the player's saved record in currentGameFile and passes reads and changes through to it.
 * LoadData swaps in the record that SaveManager returns, while the changing methods alter it in
 * memory and then hand the whole of it back through SaveData. OnCreate fills the skin and upgrade
 * tables and loads the record last, so the record is in place before a caller of Instance uses it.
 */
namespace Veldrun.Game;

/// <summary>The progress store. Each scene reads the record anew, and every change is saved at once.</summary>
public sealed partial class PaperDataManager : Singleton<PaperDataManager>
{
    public GameFile currentGameFile = null!;

    public static PaperDataManager Instance => instance ?? SceneObject.Create<PaperDataManager>("paperDataManager");

    public void LoadData()
    {
        currentGameFile = SaveManager.Instance.LoadData();
        UpdateMoneyPanel();
    }

    public void SaveData() => SaveManager.Instance.SaveData(currentGameFile);

    public void ResetData()
    {
        // Clears the record in place, so references to currentGameFile stay valid.
        currentGameFile.Reset();
        SaveData();
        UpdateMoneyPanel();
    }

    /// <summary>The goals reached in a level. The entry is made, and saved, when it is first asked for.</summary>
    public LevelProgress GetLevelProgress(int index)
    {
        if (currentGameFile.playerProgress.levels.Find(level => level.levelId == index) is { } known) return known;

        var progress = new LevelProgress { levelId = index };
        SaveLevelProgress(progress);
        return progress;
    }

    public void SaveLevelProgress(LevelProgress levelProgress)
    {
        var levels = currentGameFile.playerProgress.levels;
        // FindIndex gives -1 when the level has no entry; replacing a match instead of adding
        // keeps one entry per levelId.
        var place = levels.FindIndex(level => level.levelId == levelProgress.levelId);
        if (place < 0) levels.Add(levelProgress);
        else levels[place] = levelProgress;
        SaveData();
    }

    /// <summary>Opens the level after the active one.</summary>
    public void LevelWin()
    {
        // The mark only rises here: winning level 4 lifts a mark of 3 to 5, while a mark of 7
        // stays and nothing is written.
        var next = Scenes.ActiveIndex + 1;
        if (currentGameFile.reachedLevelMax >= next) return;

        currentGameFile.reachedLevelMax = next;
        SaveData();
    }

    public int getInt(string name) => currentGameFile.GetInt(name);

    public bool getBool(string name) => NamedFields.Get<bool>(currentGameFile, name);

    public void Unlock(string name)
    {
        NamedFields.Set(currentGameFile, name, true);
        SaveData();
    }

    public void Upgrade(string name)
    {
        currentGameFile.Upgrade(name);
        SaveData();
    }

    protected override void OnCreate()
    {
        // ToDictionary throws on a repeated key, so asset names must be unique within each folder.
        unitSkinDataSOs = Resources.LoadAll<UnitSkinDataSO>(UnitSkinDataSO.Folder).ToDictionary(skin => skin.name);
        upgradeTreeDataSOs = Resources.LoadAll<UpgradeTreeDataSO>(UpgradeTreeDataSO.Folder).ToDictionary(node => node.name);
        LoadData();
    }
}
