/*
 * Counts events of play across all sessions and unlocks achievements from them. Each counting
 * method passes its field to Count, which adds one and calls Unlock when the threshold is reached;
 * the other event methods test the state of the moment or unlock outright. The figures are loaded
 * when the object is created and saved at each scene end and on removal, through NamedFields,
 * which finds them by reflection.
 */
namespace Veldrun.Game;

/// <summary>The player's lifetime statistics, each under the settings key of its own name, and the achievements they raise.</summary>
public sealed class PlayerDataManager : KeptSingleton<PlayerDataManager>
{
    private const int PartitionsOfARealm = 10;
    private const int SoldiersOfACrowd = 200;

    /// <summary>
    /// The public int fields from here on are the stored set: a field's name is its settings key,
    /// so renaming one abandons the saved figure, and a new public int or bool is stored without
    /// further code.
    /// </summary>
    public int upgradeTime;
    public int coinsGetCount;
    public int killEnemySoldiersCount;
    public int shooterCount;
    public int digGoldCount;
    public int playerSoldiersDeadCount;
    public int playerBombSoldiersExplosionCount;
    public int playerBombHitPlayerSoldierTime;
    public int newbieSoldierTrainingCount;

    public static PlayerDataManager Instance => instance ?? SceneObject.Create<PlayerDataManager>("playerDataManager");

    /// <summary>Does nothing but bring the store into being, through <see cref="Instance"/>.</summary>
    public void Check() { }

    public void LoadData() => NamedFields.LoadFromSettings(this);

    public void SaveData() => NamedFields.SaveToSettings(this);

    public void CoinAddOne() => Count(ref coinsGetCount, 20, "show me the money");

    public void KillEnemySoldier() => Count(ref killEnemySoldiersCount, 30, "victory in battle");

    public void PlayerSoldierDead() => Count(ref playerSoldiersDeadCount, 500, "bloody battlefield");

    public void PlayerBombExplosion() => Count(ref playerBombSoldiersExplosionCount, 10, "fearless");

    public void DigAGold() => Count(ref digGoldCount, 5, "mining pro");

    public void UpgradeTimeAddOne() => Count(ref upgradeTime, 5, "level up");

    public void ShooterCountAddOne() => Count(ref shooterCount, 5, "times have changed");

    public void PlayerBombHitPlayerSoldier() => Count(ref playerBombHitPlayerSoldierTime, 20, "friendly fire");

    public void NewbieSoldierToOther() => Count(ref newbieSoldierTrainingCount, 30, "smart training");

    public void LevelWin()
    {
        // Scene 0 is the title, so the active index is the level's number.
        if (Scenes.ActiveIndex == 1) Unlock("just getting started");
        if (Scenes.ActiveIndex == 3) Unlock("getting the hang of it");
    }

    public void PlayerOccupyPartition()
    {
        // Needs exactly ten, so the check must run as each partition is taken; an eleventh no
        // longer matches.
        if (PartitionsManager.Registry.Count(partition => partition.IsPlayers) == PartitionsOfARealm) Unlock("rise of a lord");
    }

    public void EnemyOccupyPartition()
    {
        if (PartitionsManager.Registry.Count(partition => !partition.IsPlayers) == PartitionsOfARealm) Unlock("in trouble");
    }

    public void PlayerSoldierSpawned(int count)
    {
        // The limit itself is not enough: 200 soldiers unlock nothing, 201 do.
        if (count > SoldiersOfACrowd) Unlock("overcrowded");
    }

    public void PlayerLevelReachFive() => Unlock("mastery");

    public void FindATreasure() => Unlock("treasure hunter");

    public void FoundationBuild() => Unlock("master builder");

    public void HeroRevive() => Unlock("back from the dead");

    public void UnlockAbility() => Unlock("age of magic");

    public void OccupyLighthouse() => Unlock("unveil the fog");

    /// <summary>
    /// Without a store bridge, as on Android, this does nothing, while the statistics still count.
    /// </summary>
    public void Unlock(string identifier) => SteamManagerFixed.Instance?.TryUnlockAchievement(identifier);

    protected override void OnCreate() => LoadData();

    // At every scene change, so that a crash loses one level's figures at most.
    protected override void OnSceneEnd()
    {
        SaveData();
        Settings.Save();
    }

    // Once more at the close: pickups in flight are counted as the scene ends, which may be after the save above.
    protected override void OnRemove() => SaveData();

    private void Count(ref int statistic, int threshold, string achievement)
    {
        // The field is passed by reference, so the new total lands in the store itself.
        statistic = Counts.Sum(statistic, 1);
        // Equality makes the unlock fire once, on the step that reaches the threshold: with 20,
        // going from 19 to 20 unlocks, and 21 stays silent.
        if (statistic == threshold) Unlock(achievement);
    }
}
