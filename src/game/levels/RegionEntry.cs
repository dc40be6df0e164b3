namespace Veldrun.Game;

/// <summary>One region of a level file.</summary>
public sealed class RegionEntry
{
    public Vector2 at;
    public int owner = Factions.Neutral;
    public Partition.BuildingType kind;
    public int soldiers = 10;
    public ShapePartition.TerrainType terrain;

    /// <summary>It joins the player when the first of his soldiers arrives.</summary>
    public bool support;

    /// <summary>The ability of a command post.</summary>
    public AbilityDataSO.AbilityType ability;

    /// <summary>A slot tower that stands on it and fights for its owner.</summary>
    public TowerDataSO? tower;

    /// <summary>Its outline on the map, in place of its Voronoi cell.</summary>
    public List<Vector2>? outline;

    /// <summary>On the title map: the level that it stands for, and whether it is that level's treasure.</summary>
    public int level;

    public bool treasure;

    /// <summary>On the title map: the level is one of a side mode.</summary>
    public bool special;
}
