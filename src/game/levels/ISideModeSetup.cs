namespace Veldrun.Game;

/// <summary>The section of a level file that makes it a level of a side mode.</summary>
public interface ISideModeSetup
{
    GameManager.GameMode Mode { get; }

    /// <summary>The outlines of roads: painted on the land, kept free of trees, and then the only walkable ground.</summary>
    IEnumerable<Polygon> Roads => [];

    /// <summary>Where its own buildings stand, which no tree or hill may hide.</summary>
    IEnumerable<Vector2> Sites => [];

    /// <summary>Places the mode's managers, pieces and panels, once the map, its regions and the match interface stand.</summary>
    void Place(LevelFile level, IReadOnlyList<ShapePartition> regions);

    /// <summary>What is wrong with the section. An engine is running, with this level loaded.</summary>
    IEnumerable<string> Faults(LevelFile level);
}
