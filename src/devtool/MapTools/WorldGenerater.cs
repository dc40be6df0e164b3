/*
 * Makes ringed regions and later fits their outlines together. Drafting scatters sites, throws a
 * ring around each and stores the rings as outlines. Merging goes the other way first: it rebuilds
 * sites from the stored outlines, moves their points onto shared borders and writes the outlines
 * back, while the regions' places stay put.
 */
namespace Veldrun.DevTool;

/// <summary>Cuts hand-drawn looking regions: scatters sites, rings each with points, and presses neighbouring rings together.</summary>
public sealed class WorldGenerater
{
    private const float FieldSide = 20;
    private const float SiteGap = 4;
    private const float NeighbourReach = 10;
    private const float BlockingReach = 1.25f;

    /// <summary>The pair to merge by hand.</summary>
    public PartitionGenerater? partitionA, partitionB;

    public List<PartitionGenerater> partitionGeneraterList = [];

    /// <summary>Replaces a level's regions by up to <paramref name="count"/> ringed sites.</summary>
    public static void InitPartitionGeneraters(LevelFile level, int count, float radius, Dice dice)
    {
        // Spread gives up after a fixed number of tries, so a high count can yield fewer sites.
        var sites = RegionDrafter.Spread(count, new(FieldSide), SiteGap, dice).ConvertAll(point => new PartitionGenerater(point, radius));
        foreach (var site in sites) site.InitPoints(dice);
        level.regions = sites.ConvertAll(site => new RegionEntry { at = site.position, outline = site.Outline });
    }

    /// <summary>Merges the rings of two regions, given by their indices, or else of all that are neighbours.</summary>
    public static void Merge(LevelFile level, params int[] pair)
    {
        // Without indices, regions that have no outline are passed over; a named one without an
        // outline is an error. A pair must hold two indices, since both sites are read below.
        var regions = pair.Length == 0 ? level.regions.FindAll(region => region.outline != null) : [.. pair.Select(Ringed)];
        var sites = regions.ConvertAll(region => PartitionGenerater.Of(region.at, region.outline!));
        if (pair.Length == 0) new WorldGenerater { partitionGeneraterList = sites }.MergeAllChild();
        else new WorldGenerater { partitionA = sites[0], partitionB = sites[1] }.MergeTest();
        foreach (var (region, site) in regions.Zip(sites)) region.outline = site.Outline;

        RegionEntry Ringed(int index) => level.regions.ElementAtOrDefault(index) is { outline: not null } region
            ? region
            : throw new ContentException($"There is no region {index} with an outline of its own.");
    }

    /// <summary>
    /// A merge moves only the caller's points and reads only the other's site, so the order of
    /// these two calls makes no difference.
    /// </summary>
    public static void MergeTwo(PartitionGenerater a, PartitionGenerater b)
    {
        a.Merge(b);
        b.Merge(a);
    }

    public void MergeTest()
    {
        if (partitionA != null && partitionB != null) MergeTwo(partitionA, partitionB);
    }

    public void MergeAllChild()
    {
        foreach (var a in partitionGeneraterList)
        {
            foreach (var b in partitionGeneraterList.Where(b => b != a && AreNeighbours(a, b))) MergeTwo(a, b);
        }
    }

    private static bool Crowds(PartitionGenerater third, PartitionGenerater site) =>
        third.position.DistanceTo(site.position) <= BlockingReach * site.radius;

    /// <summary>
    /// Sites up to 10 apart are neighbours unless a third lies between them and crowds one: with a
    /// radius of 2, that is a third within 2.5 of it. The two sites themselves are in the list too,
    /// but never block, as LiesBetween is false for a point that equals an end.
    /// </summary>
    private bool AreNeighbours(PartitionGenerater a, PartitionGenerater b) =>
        a.position.DistanceTo(b.position) <= NeighbourReach
        && !partitionGeneraterList.Exists(
            c => PartitionPointNew.LiesBetween(c.position, a.position, b.position) && (Crowds(c, a) || Crowds(c, b)));
}
