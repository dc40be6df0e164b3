namespace Veldrun.Game;

/// <summary>Builds scene 0: the home isle behind the menu, and south of it the isles of the campaign along their road.</summary>
public static class TitleScene
{
    private const float SeaMargin = 22;

    /// <summary>Brings the clouds in from their distant rest, to just beyond the next two levels.</summary>
    private const float CloudOffset = -5;

    public static void Place(LevelCatalog catalog)
    {
        LevelScene.PlaceGameManager(GameManager.GameMode.Title);

        var map = catalog[0];
        var isles = map.isles.Prepend(map).Select((isle, index) => new IslandLayout(isle, seed: index)).ToList();
        var extent = Rect.Around(isles.SelectMany(isle => isle.Coast.Points));
        var road = CampaignRoad.Through(isles);
        var world = WorldPainter.Paint(isles, extent.Inflated(SeaMargin), road);
        CampaignRoad.Paint(world.Object, road, isles);
        TitleSkirmish.Place(world.Object, isles[0]);
        MainCam.Instance.ViewTo(PaperTitleCanvas.MenuViewSize);

        if (catalog.OlderTitle)
        {
            OlderTitleScene.Place();
            return;
        }
        PlaceNodes(isles);
        LevelCloudMaskManager.Place(map.Theme.cloudSprites, extent);
        PaperTitleCanvas.Place([.. Enumerable.Range(1, LevelCatalog.LevelCount).Select(level => catalog[level].theme)]);
    }

    private static void PlaceNodes(List<IslandLayout> isles)
    {
        var nodes = new SceneObject("level nodes").Add<TitleLevelPartitionsManager>();
        foreach (var (entry, outline) in isles.SelectMany(isle => isle.Regions).Where(region => region.Entry.level > 0))
        {
            var node = ShapePartition.Place(nodes.Object, entry, outline);
            (node.specialLevelPartition, node.cloudXPosOffset) = (entry.special, CloudOffset);
        }
    }
}
