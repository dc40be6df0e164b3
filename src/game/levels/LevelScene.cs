namespace Veldrun.Game;

/// <summary>Builds the scene of a level from its file.</summary>
public static class LevelScene
{
    private const float FramingMargin = 1.1f;

    /// <summary>Where a region's tower stands: beside its building, clear of the count.</summary>
    private static Vector2 TowerOffset => new(0.8f, 0.05f);

    /// <param name="seed">Decides the wobble of the coast and the places of the trees.</param>
    public static void Place(LevelFile level, int seed)
    {
        PlaceGameManager(level.SideMode?.Mode ?? GameManager.GameMode.War);

        // The sea ends where the night does, so that beyond both there is only the camera's background.
        var layout = new IslandLayout(level, seed);
        WorldPainter.Paint([layout], Rect.FromCenter(default, new(FogRenderer.WorldSide)));
        Navigation.Mesh = layout.BuildNavMesh();
        MainCam.Instance.Frame(layout.Coast.Bounds.Inflated(FramingMargin));

        var regions = PlaceRegions(layout);
        if (level.SideMode is { } mode) mode.Place(level, regions);
        else PlaceWar(level, regions);
    }

    /// <summary>Comes first and is created at once: everything else asks for it, and it brings the match interface.</summary>
    internal static void PlaceGameManager(GameManager.GameMode mode) =>
        SceneObject.Build("gameManager", null, self => self.Add(new GameManager { thisGameMode = mode }));

    private static List<ShapePartition> PlaceRegions(IslandLayout layout)
    {
        var registry = new SceneObject("partitions").Add<PartitionsManager>();
        var regions = new List<ShapePartition>();
        foreach (var plot in layout.Regions)
        {
            var region = ShapePartition.Place(registry.Object, plot.Entry, plot.Outline);
            if (plot.Entry.tower is { } tower) PaperTDTower.Place(tower, region.Object, plot.Center + TowerOffset);
            regions.Add(region);
        }
        return regions;
    }

    private static void PlaceWar(LevelFile level, List<ShapePartition> regions)
    {
        if (level.tutorialRegion is { } target)
        {
            new SceneObject("tutorial").Add(new TutorialManager { neutralPartitionShape = regions[target] });
        }
        foreach (var (faction, interval) in level.planners)
        {
            new SceneObject("planner").Add(new EnemyLogicManager { currentFactionIndex = faction, planInterval = interval });
        }
        new SceneObject("alliances").Add(new AllianceManager
        {
            groups = [.. level.data.alliances.Select(alliance => new AllianceGroup { factions = [.. alliance.factions] })],
        });

        var warInterface = GameCanvas.Instance.warModeRoot;
        PaperFactionAllyPanel.Build(warInterface);
        if (level.itemBar) ItemPanel.Build(warInterface);
        new SceneObject("night").Add<FogRenderer>();
    }
}
