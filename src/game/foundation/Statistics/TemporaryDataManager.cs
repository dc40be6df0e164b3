namespace Veldrun.Game;

/// <summary>What is remembered from scene to scene until the game closes, and never stored.</summary>
public sealed class TemporaryDataManager : KeptSingleton<TemporaryDataManager>
{
    /// <summary>The player went back from a level, so the title opens on the level choice.</summary>
    public bool cameFromBattle;

    public List<string> unlockList = [];

    /// <summary>The command post that the player took last.</summary>
    public Partition? currentChoosePartition;

    /// <summary>The treasure that the player opened last.</summary>
    public Partition? currentTreasurePartition;

    public int thisLevelCoinsGetCount;

    /// <summary>The market's wheel has had this run's free spin.</summary>
    public bool freeDrawUsed;

    public static TemporaryDataManager Instance => instance ?? SceneObject.Create<TemporaryDataManager>("temporaryDataManager");

    public bool getNewSoldiersTraining => unlockList.Exists(name => name.Contains("soldiersTraining", StringComparison.Ordinal));

    public bool CheckIfNewUnlocked(string name) => unlockList.Contains(name);

    public void NewUnlockStuffCheck(string name) => unlockList.Remove(name);
}
