/*
 * Judges one level in two stages. DraftFaults looks at the bare file and has to come back empty
 * before the level is built; Faults then lays out the island and checks names and ground for every
 * level. A side mode brings its own rules, which replace the checks of sides, marches and goals
 * that a war level gets. All faults are returned as sentences, and an empty result means that none
 * was found.
 */
namespace Veldrun.DevTool;

/// <summary>Finds what would make a level unfair, endless or impossible. An engine must be running, with the level loaded.</summary>
public sealed class LevelCheck(LevelFile level, int index)
{
    /// <summary>Two buildings nearer than this overlap, or hide each other's counts.</summary>
    private const float LeastBuildingGap = 1.3f;
    /// <summary>
    /// The highest faction number that a region's owner may have; Factions.Neutral is the lowest.
    /// </summary>
    private const int LastFaction = 8;

    /// <summary>Up to this level a newcomer must see the whole map without moving the camera.</summary>
    private const int LastIntroductoryLevel = 5;
    /// <summary>
    /// The distance that a building's centre must keep from the edge of the opening view.
    /// </summary>
    private const float BuildingRoom = 0.7f;

    /// <summary>What the sea, the night and the fog of war all cover.</summary>
    private static Rect Field => Rect.FromCenter(default, new(38, 30));

    /// <summary>
    /// Centred on the origin, it spans -19 to 19 across and -15 to 15 upwards.
    /// </summary>
    private readonly Sides sides = new(level);

    /// <summary>What keeps the level from being built at all. This needs no engine.</summary>
    public static IEnumerable<string> DraftFaults(LevelFile level)
    {
        var outlines = level.mountains.Concat(level.forests).Concat(level.regions.Select(region => region.outline)).Append(level.island);
        // A missing outline passes, since null < 3 is false; an outline with two points is a
        // fault.
        if (outlines.Any(points => points?.Count < 3)) yield return "The island and every other outline need three points at least.";
        // An index outside the list gives null, which differs from Neutral, so it is reported like
        // a region with an owner.
        if (level.tutorialRegion is { } target && level.regions.ElementAtOrDefault(target)?.owner != Factions.Neutral)
        {
            yield return $"The tutorial points at region {target}, which is not a neutral one.";
        }
        if (level.SideModeSections.Count() > 1) yield return "There are sections for several side modes.";
    }

    public IEnumerable<string> Faults()
    {
        var island = new IslandLayout(level, index);
        // The war checks run only when SideMode is null; a side mode that returns no faults still
        // replaces them.
        var ownRules = level.SideMode?.Faults(level) ?? [.. SideFaults(), .. MarchFaults(island), .. new GoalCheck(level).Faults()];
        return [.. NameFaults(), .. GroundFaults(island), .. ownRules];
    }

    /// <summary>
    /// A tip must split into exactly two parts: "Title\nLine" passes, while a missing tip gives one
    /// part and a trailing line break gives three.
    /// </summary>
    private IEnumerable<string> NameFaults() =>
        from language in LanguageManager.Languages
        where string.IsNullOrWhiteSpace(level.name.GetValueOrDefault(language))
            || level.tip.GetValueOrDefault(language, "").Split('\n') is not [_, _]
        select $"The map needs a name, and a tip of a title and one more line, in \"{language}\".";

    private static IEnumerable<string> GroundFaults(IslandLayout island)
    {
        if (!island.Coast.Points.All(Field.Contains)) yield return $"The island reaches beyond {Field.Max}.";
        foreach (var (number, region) in island.Regions.Index())
        {
            var at = region.Center;
            // A region gets at most one of these three faults, the first that applies.
            if (!island.Coast.Contains(at)) yield return $"The region at {at} is in the sea.";
            else if (island.Mountains.Any(mountain => mountain.Contains(at))) yield return $"The region at {at} is in the mountains.";
            else if (!region.Outline.Contains(at)) yield return $"The building at {at} stands outside its region.";

            // Only earlier regions are compared, so none meets itself and no pair is named twice.
            // Just the first near one is named: if regions 0, 1 and 2 are all close together, 1
            // and 2 are each reported with 0, but not with each other.
            if (island.Regions.Take(number).FirstOrDefault(other => other.Center.DistanceTo(at) < LeastBuildingGap) is { } near)
            {
                yield return $"The regions at {near.Center} and {at} are too close together.";
            }
        }
    }

    private IEnumerable<string> SideFaults()
    {
        var owners = level.regions.Select(region => region.owner).Distinct().ToList();
        // Where the player chooses his first region, a neutral one that CanStartIn accepts is
        // enough; otherwise he must own one from the start. Fog of war demands an owned region in
        // both cases.
        var canStart = level.data.playerBeginChoosePartition ? level.regions.Exists(CanStartIn) : owners.Contains(Factions.Player);
        if (!canStart) yield return "The level is lost at its start: the player has no region.";
        if (!owners.Exists(sides.IsHostile)) yield return "The level is won at its start: no enemy has a region.";
        if (level.data.fogOfWarExist && !owners.Contains(Factions.Player))
        {
            yield return "Under fog of war the player must start with a region.";
        }

        foreach (var faction in owners)
        {
            if (faction is < Factions.Neutral or > LastFaction) yield return $"There is no faction {faction}.";
            else if (Factions.IsComputer(faction) && sides.IsUnlisted(faction)) yield return $"No alliance lists faction {faction}.";
        }
        // A planner needs a computer faction that owns at least one region at the start.
        foreach (var faction in level.planners.Keys.Where(faction => !Factions.IsComputer(faction) || !owners.Contains(faction)))
        {
            yield return $"There is a planner for faction {faction}, which is no computer faction of this map.";
        }
        foreach (var region in level.regions.Where(region => sides.IsHostile(region.owner) && !Sides.CanFall(region)))
        {
            yield return $"The enemy's {region.kind} at {region.at} can never be taken.";
        }
    }

    private static bool CanStartIn(RegionEntry region) =>
        region is { owner: Factions.Neutral, kind: not (Partition.BuildingType.WasteLand or Partition.BuildingType.Clearing) };

    /// <summary>
    /// Paths are sought from the player's first region, or from the map's first if he owns none.
    /// FindPath returns null where no way exists, and it needs the level loaded in the engine.
    /// </summary>
    private IEnumerable<string> MarchFaults(IslandLayout island)
    {
        // Without regions, First below would throw.
        if (island.Regions.Count == 0) yield break;
        var own = island.Regions.Where(region => region.Entry.owner == Factions.Player).Select(region => region.Center).ToList();
        var places = island.Regions.Select(region => region.Center).ToList();
        var start = own.Concat(places).First();
        foreach (var place in places.Where(place => Navigation.FindPath(start, place) == null))
        {
            yield return $"The region at {place} cannot be reached from {start}.";
        }

        if (index > LastIntroductoryLevel || own.Count == 0) yield break;
        var height = 2 * MainCam.OpeningSize(Rect.Around(places).Width);
        // The view is centred on the mean of the player's regions and keeps the proportions of the
        // reference screen: one twice as wide as high would give 20 by 10 for a height of 10.
        var view = Rect.FromCenter(new Polygon(own).Mean, ScreenSpace.Reference * height / ScreenSpace.Reference.Y);
        // Shrinking the view also reports a building whose centre is visible but lies too near the
        // edge.
        foreach (var place in places.Where(place => !view.Inflated(-BuildingRoom).Contains(place)))
        {
            yield return $"The region at {place} is out of view at the start, which shows {view.Min} to {view.Max}.";
        }
    }
}
