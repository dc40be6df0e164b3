namespace Veldrun.Game;

/// <summary>The levels of the lumberjacks' upgrades. They last as long as the scene.</summary>
public sealed class LumberjackDataManager : Singleton<LumberjackDataManager>
{
    public int walkingSpeedLevel;
    public int workingSpeedLevel;
    public int logCapacityLevel;
    public int lumberjackCountLevel;
    public List<LumberjackDataSO> lumberjackDataSOs = [];

    /// <summary>The current value of the upgrade with that title.</summary>
    public float GetValue(string title)
    {
        var upgrade = lumberjackDataSOs.FindLast(each => each.title == title) ?? lumberjackDataSOs[0];
        return upgrade.valueList.AtOrLast(GetLevel(GameEngine.NameKey(title)));
    }

    public int GetLevel(string stem) => NamedFields.Get<int>(this, stem + "Level");

    public void LevelUp(string stem) => NamedFields.Increment(this, stem + "Level");

    protected override void OnCreate() => lumberjackDataSOs = [.. Resources.LoadAll<LumberjackDataSO>(LumberjackDataSO.Folder)];
}
