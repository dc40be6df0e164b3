using static Veldrun.Game.Partition;

namespace Veldrun.Game;

/// <summary>The registry of a level's partitions. Every map region lies below its object.</summary>
public sealed partial class PartitionsManager : Singleton<PartitionsManager>
{
    /// <summary>In tree order; complete from the level intro's confirm on.</summary>
    public List<Partition> allPartitions = [];

    // The settings of the map generator.
    public int partitionCount = 10;
    public float width = 12;
    public float height = 8;
    public float gapMix = 1;
    public ShapeType thisShapeType;
    public int typeCountMin = 2;
    public int typeCountMax = 5;
    public int minCountFixed = 1;
    public int maxCountFixed = 6;

    public enum ShapeType { Round, Square, Triangle }

    /// <summary>The scene's partitions; none in a scene without a registry.</summary>
    public static List<Partition> Registry => instance?.allPartitions ?? [];

    /// <summary>The registered partition nearest to a point of the map, the first of equals.</summary>
    public static Partition? NearestTo(Vector2 point) => Registry.NearestTo(point);

    /// <summary>Collects the partitions anew.</summary>
    public void GetPartitions() => allPartitions = Object.AllBelow<Partition>();

    public int PlayerPartitionsCount() => allPartitions.Count(each => each.IsPlayers);

    public List<Partition> AllPlayerPartitions() => AllPartitionsWithFaction(Factions.Player);

    /// <summary>The partitions of every computer faction, the player's allies included.</summary>
    public List<Partition> AllEnemyPartitions() => allPartitions.FindAll(each => Factions.IsComputer(each.factionIndex));

    public List<Partition> AllPartitionsWithFaction(int faction) => allPartitions.FindAll(each => each.factionIndex == faction);

    public int TargetTypeBuildintCount(BuildingType kind) => PlayerTargetTypePartitionCount(kind);

    public int PlayerTargetTypePartitionCount(BuildingType kind) =>
        allPartitions.Count(each => each.IsPlayers && each.thisBuildingType == kind);

    /// <summary>The player's largest town; none when his first partition is another building that no town outnumbers.</summary>
    public Partition? MaxCountNormalPlayerPartition()
    {
        var largest = AllPlayerPartitions()
            .Where((each, index) => index == 0 || each.thisBuildingType == BuildingType.Town)
            .MaxBy(each => each.soldierCount);
        return largest?.thisBuildingType == BuildingType.Town ? largest : null;
    }

    public void UpdateAllPartitions()
    {
        foreach (var partition in allPartitions) partition.UpdatePartition();
    }

    /// <summary>For the developer overlay: hands the player all that the computer holds.</summary>
    public void FastWin()
    {
        foreach (var partition in AllEnemyPartitions())
        {
            partition.factionIndex = Factions.Player;
            partition.ShowCount();
            partition.ShowFactionColor();
        }

        CheckGameWin();
    }

    /// <summary>Works out the building bonuses again, and ends the level if it is decided.</summary>
    public void OnAnyBuildingFactionChange()
    {
        GrantBonuses();
        CheckGameWin();
        CheckGameLost();
    }

    public void CheckGameWin()
    {
        var enemies = PaperFactionAllyManager.Instance.GetEnemyFactions(Factions.Player);
        if (!allPartitions.Exists(each => enemies.Contains(each.factionIndex))) GameManager.Instance.GameWin();
    }

    public void CheckGameLost()
    {
        if (PlayerPartitionsCount() == 0 && !DebugManager.Instance.dontCheckLost) GameManager.Instance.GameLost();
    }

    protected override void OnCreate() => GetPartitions();
}
