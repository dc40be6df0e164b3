namespace Veldrun.Game;

/// <summary>The outlines of one island, cut from the few points that its file gives.</summary>
public sealed class IslandLayout
{
    private const float NodeRadius = 1.08f;

    public IslandLayout(LevelFile level, int seed)
    {
        (Level, Seed) = (level, seed);
        Coast = Cut(level.island);
        Mountains = [.. level.mountains.Select(Cut)];
        Forests = [.. level.forests.Select(Cut)];
        Roads = [.. level.SideMode?.Roads ?? []];

        var cells = new Lazy<IReadOnlyList<Polygon>>(() => PolygonTools.RegionOutlines(
            [.. level.regions.Select(region => region.at)], Coast, Mountains, new RegionStyle { Seed = seed }));
        Regions = [.. level.regions.Select((entry, index) => new Region(entry, OwnOutline(entry) ?? cells.Value[index]))];
    }

    public LevelFile Level { get; }
    public int Seed { get; }

    /// <summary>The edge of the land. The sand and the shallows lie outside it.</summary>
    public Polygon Coast { get; }
    public IReadOnlyList<Polygon> Mountains { get; }
    public IReadOnlyList<Polygon> Forests { get; }
    public IReadOnlyList<Polygon> Roads { get; }
    public IReadOnlyList<Region> Regions { get; }

    /// <summary>The walkable ground: the roads where there are any, and otherwise all the land, less the mountains.</summary>
    public NavMesh BuildNavMesh() => new(Roads.Count > 0 ? Roads : [Coast], Mountains);

    private Polygon Cut(List<Vector2> points) => PolygonTools.Roughen(PolygonTools.Smooth(points), seed: Seed);

    private Polygon? OwnOutline(RegionEntry entry) => entry switch
    {
        { outline: { } points } => PolygonTools.Resample(PolygonTools.Smooth(points), 0.1f),
        { level: > 0 } => PolygonTools.Roughen(Polygon.Circle(entry.at, NodeRadius, 40), seed: Seed, wavelength: 1.2f),
        _ => null,
    };

    public sealed record Region(RegionEntry Entry, Polygon Outline)
    {
        /// <summary>Where the building stands.</summary>
        public Vector2 Center { get; } = Entry.outline is { } points ? new Polygon(points).Mean : Entry.at;
    }
}
