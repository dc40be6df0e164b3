namespace Veldrun.Game;

/// <summary>Plants one island with peaks, trees and grass: the same every time, and never where they would hide the play.</summary>
/// <param name="path">Points of a way that must stay open.</param>
public sealed class Scenery(IslandLayout island, SceneObject root, IReadOnlyList<Vector2> path)
{
    /// <summary>The room around a building that its count, flag and garrison need.</summary>
    private const float BuildingRoom = 1.15f;
    private const float SiteRoom = 0.55f;
    private const float TreeGap = 0.3f;
    private const float LargestPeak = 1.1f;
    private const float SmallestPeak = 0.45f;

    private readonly MapThemeDataSO theme = island.Level.Theme;
    private readonly Dice dice = new(island.Seed);
    private readonly Vector2[] sites = [.. island.Level.SideMode?.Sites ?? []];

    /// <summary>The discs of ground on which something already stands.</summary>
    private readonly List<(Vector2 Center, float Radius)> taken = [];

    /// <summary>A point in each square of a grid, strayed so that no rows show.</summary>
    public static IEnumerable<Vector2> Scatter(Rect area, float spacing, Dice dice)
    {
        for (var y = area.Max.Y - spacing / 2; y > area.Min.Y; y -= spacing)
        {
            for (var x = area.Min.X + spacing / 2; x < area.Max.X; x += spacing)
            {
                yield return new Vector2(x, y) + dice.InSquare(spacing * 0.85f);
            }
        }
    }

    public void Plant(SceneObject grassRoot, SceneObject hillsRoot)
    {
        foreach (var mountain in island.Mountains) RaisePeaks(mountain);
        foreach (var point in island.Level.trees) PlantTree(point);
        foreach (var mountain in island.Mountains) PlantWhere(mountain, 0.42f, point => mountain.Depth(point) < 0.3f);
        foreach (var forest in island.Forests) PlantWhere(forest, 0.4f, _ => true);
        if (island.Level.SideMode != null || island.Level.Nodes.Any()) RaiseHills(hillsRoot);
        PlantWhere(island.Coast, 0.55f, point => dice.Chance(TreeChance(point)));
        SowGrass(grassRoot);
    }

    /// <summary>Fills a range with peaks, the tallest where it is widest.</summary>
    private void RaisePeaks(Polygon range)
    {
        foreach (var point in Scatter(range.Bounds, 0.22f, dice).Where(range.Contains).OrderByDescending(range.Depth))
        {
            var scale = Math.Min(0.3f + range.Depth(point), LargestPeak);
            if (scale < SmallestPeak || !Claim(point, 0.52f * scale)) continue;
            var peak = root.AddChild("peak", point - new Vector2(0, 0.35f * scale));
            peak.SetScale(scale);
            peak.FlipX = dice.Chance(0.3f);
            peak.Add(new SpriteRenderer(theme.mountainSprite));
        }
    }

    private void RaiseHills(SceneObject hillsRoot)
    {
        if (theme.mountainSprite is not { } hill) return;
        var hills = hillsRoot.Add(new SpriteField { SortingOrder = SortingOrders.Ground });
        foreach (var point in Scatter(island.Coast.Bounds, 1.3f, dice))
        {
            if (island.Coast.Depth(point) is < 0.3f or > 0.7f || IsOnRegion(point, 0.45f) || !IsOpen(point, 0.55f)) continue;
            if (Claim(point + new Vector2(0, 0.1f), 0.4f)) hills.Items.Add(new(hill, point, dice.Range(0.45f, 0.6f)));
        }
    }

    /// <summary>Trees keep to the edges of regions, and in a side mode to the coast, since its pieces may stand anywhere.</summary>
    private float TreeChance(Vector2 point)
    {
        var inland = island.Coast.Depth(point);
        if (inland < 0.1f) return 0;
        if (island.Regions.FirstOrDefault(each => each.Outline.Contains(point)) is { } region)
        {
            var isPlainGround = region.Entry is { level: 0, terrain: ShapePartition.TerrainType.Normal };
            return !isPlainGround || region.Outline.Depth(point) > 0.55f ? 0 : inland < 0.9f ? 0.45f : 0.08f;
        }
        if (island.Level.SideMode != null) return inland < 0.45f ? 0.4f : 0;
        return IsOnRegion(point, 0.15f) ? 0.05f : 0.6f;
    }

    private void PlantWhere(Polygon area, float spacing, Func<Vector2, bool> wanted)
    {
        foreach (var point in Scatter(area.Bounds, spacing, dice))
        {
            if (!area.Contains(point) || !island.Coast.Contains(point) || !wanted(point)) continue;
            if (IsOpen(point + new Vector2(0, 0.2f), 0.3f) && Claim(point, TreeGap / 2)) PlantTree(point);
        }
    }

    private void PlantTree(Vector2 point)
    {
        var tree = Templates.Create<TreeDisplayer>(TreeDisplayer.TemplatePath, root, point);
        tree.Dress(theme, dice);
        tree.Object.LocalScale *= dice.Range(0.85f, 1.1f);
    }

    private void SowGrass(SceneObject grassRoot)
    {
        if (theme.grassSprite is not { } tuft) return;
        var wild = Scatter(island.Coast.Bounds, 0.8f, dice)
            .Where(point => dice.Chance(0.55f) && !IsOnRegion(point, 0.15f) && IsOpen(point, 0.2f) && island.Coast.Depth(point) > 0.2f);
        grassRoot.Add(new SpriteField { SortingOrder = WorldPainter.GrassOrder }).Items
            .AddRange(wild.Select(point => new SpriteField.Item(tuft, point, dice.Range(0.65f, 1))));

        // Tufts set by hand show on regions too.
        if (island.Level.grass.Count == 0) return;
        grassRoot.Add(new SpriteField { SortingOrder = SortingOrders.Ground }).Items
            .AddRange(island.Level.grass.Select(point => new SpriteField.Item(tuft, point, 0.7f)));
    }

    private bool IsOnRegion(Vector2 point, float margin) => island.Regions.Any(region => region.Outline.IsNear(point, margin));

    /// <summary>Whether a point is clear of the buildings, and by a margin of the roads.</summary>
    private bool IsOpen(Vector2 point, float margin) =>
        island.Regions.All(region => region.Center.DistanceTo(point) > BuildingRoom)
        && sites.All(site => site.DistanceTo(point) > margin + SiteRoom)
        && !island.Roads.Any(road => road.IsNear(point, margin))
        && path.All(step => step.DistanceTo(point) > margin + CampaignRoad.Width / 2);

    private bool Claim(Vector2 center, float radius)
    {
        if (taken.Exists(disc => disc.Center.DistanceTo(center) < disc.Radius + radius)) return false;
        taken.Add((center, radius));
        return true;
    }
}
