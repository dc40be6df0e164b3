namespace Veldrun.Game;

/// <summary>The settings of one level, named like its scene.</summary>
public sealed class LevelDataSO : DataAsset
{
    public const string Folder = "LevelDataSO";

    public enum LevelType
    {
        Old,
        Paper,
    }

    public int levelIndex;
    public string levelName = "";
    public string levelTip = "";
    public string levelThemeKey = "";

    /// <summary>The player picks a starting region before the match begins.</summary>
    public bool playerBeginChoosePartition;

    public bool fogOfWarExist;
    public bool night;

    /// <summary>Partitions go on recruiting beyond their cap.</summary>
    public bool overproducting;

    public List<string> levelTargetList = [];

    /// <summary>The weight of coins against iron among the pickups.</summary>
    public float coinPercent = 1;

    public float ironPercent;
    public int magicStoneCount;
    public int enemyBeginSoldiersCount = 5;
    public List<int> neutralBeginSoldiersCountList = [5, 10, 15];
    public MapThemeDataSO? mapThemeDataSO;
    public List<FactionHeroDatas> factionHeroDatasList = [];
    public LevelType thisLevelType;
    public string factionAllyData = "";
    public List<FactionAlly> alliances = [];
    public LevelGoalData levelGoalData = new();
}
