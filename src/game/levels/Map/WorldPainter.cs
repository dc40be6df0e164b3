namespace Veldrun.Game;

/// <summary>Lays the ground of a map, sheet upon sheet: sea, shallows, sand, land, and what lies flat on the land.</summary>
public static class WorldPainter
{
    public const float SandWidth = 0.2f;
    public const float InkWidth = 0.04f;

    // The sheets between the land and the regions, bottom first.
    public const int PatchOrder = SortingOrders.Island + 3;
    public const int GrassOrder = SortingOrders.Island + 4;
    public const int RoadOrder = SortingOrders.Island + 5;

    private const float ShallowsWidth = 0.5f;
    private const float WaveSpacing = 1.55f;
    private const float PatchScale = 2;

    /// <summary>Paints a sea and its islands, and plants them. The first island gives the scene its name and theme.</summary>
    /// <param name="path">Points that the scenery keeps away from.</param>
    public static WorldManager Paint(IReadOnlyList<IslandLayout> islands, Rect sea, IReadOnlyList<Vector2>? path = null)
    {
        var (main, root) = (islands[0], new SceneObject("world"));
        var theme = main.Level.Theme;
        var world = root.Add(new WorldManager
        {
            Names = main.Level.name,
            currentMapThemeData = theme,
            bgSpriteRenderer = Lay(root, "sea", Polygon.Box(sea), theme.bgMat, SortingOrders.Sea),
            wavesRoot = root.AddChild("waves"),
            grassRoot = root.AddChild("grass"),
            smallMountainsRoot = root.AddChild("small mountains"),
        });
        PaintWaves(world, sea, islands);
        foreach (var island in islands)
        {
            var self = root.AddChild("island");
            var (layers, mountains) = (PaintLayers(self, island), PaintLand(self, island));
            if (island == main) ((world.islandOut, world.islandMid, world.islandIn), world.mountainShapes) = (layers, mountains);
            new Scenery(island, self, path ?? []).Plant(world.grassRoot, world.smallMountainsRoot);
        }
        return world;
    }

    /// <summary>Adds a flat sheet of one colour.</summary>
    public static Shape Lay(SceneObject parent, string name, Polygon outline, Color color, int order) =>
        parent.AddChild(name).Add(new Shape(outline) { Color = color, SortingOrder = order });

    private static void PaintWaves(WorldManager world, Rect sea, IReadOnlyList<IslandLayout> islands)
    {
        if (world.currentMapThemeData.waveSprite is not { } wave) return;
        var dice = new Dice(islands[0].Seed);
        var waves = world.wavesRoot.Add(new SpriteField { SortingOrder = SortingOrders.Sea + 1 });
        waves.Items.AddRange(Scenery.Scatter(sea.Inflated(-1), WaveSpacing, dice)
            .Where(point => !islands.Any(island => island.Coast.IsNear(point, ShallowsWidth + 0.3f)))
            .Select(point => new SpriteField.Item(wave, point, dice.Range(0.7f, 1.1f))));
    }

    private static (Shape Shallows, Shape Sand, Shape Land) PaintLayers(SceneObject self, IslandLayout island)
    {
        var colors = island.Level.Theme.islandMats;
        var rim = PolygonTools.Roughen(PolygonTools.Offset(island.Coast, ShallowsWidth), 0.07f, island.Seed + 1, 1.4f);
        var shallows = Lay(self, "shallows", rim, colors[0], SortingOrders.Island);
        var sand = Lay(self, "sand", PolygonTools.Offset(island.Coast, SandWidth), colors[1], SortingOrders.Island + 1);
        (sand.LineWidth, sand.Shadow) = (InkWidth, 0.07f);
        return (shallows, sand, Lay(self, "land", island.Coast, colors[2], SortingOrders.Island + 2));
    }

    /// <summary>Paints patches, forest floors and roads, and returns the rock under the mountains.</summary>
    private static Shape[] PaintLand(SceneObject self, IslandLayout island)
    {
        var theme = island.Level.Theme;
        var (sand, shade) = (theme.islandMats[1], Palette.Ink.WithAlpha(0.09f));
        foreach (var patch in island.Level.patches)
        {
            var mark = self.AddChild("patch", patch.at);
            mark.LocalRotation = patch.angle;
            mark.SetScale(PatchScale);
            mark.Add(new SpriteRenderer(patch.sprite) { Color = shade, SortingOrder = PatchOrder });
        }
        foreach (var forest in island.Forests) Lay(self, "forest floor", forest, shade, PatchOrder);

        // Every verge lies under every road, so no line crosses a fork.
        foreach (var road in island.Roads)
        {
            Lay(self, "verge", road, sand, RoadOrder).LineWidth = 1.5f * InkWidth;
            Lay(self, "road", road, sand, RoadOrder + 1);
        }
        return [.. island.Mountains.Select(outline =>
        {
            var rock = Lay(self, "mountain", outline, theme.mountainMat, PatchOrder);
            (rock.Wash, rock.Base) = (0.55f, theme.islandMats[2]);
            return rock;
        })];
    }
}
