/*
 * Checks polygons and the tools that shape coasts and regions against values worked out by hand or
 * rules that every outline point must keep. An L-shaped polygon serves both for the measurements
 * and as the raw coast.
 */
namespace Veldrun.Tests;

public class GeometryTests
{
    /// <summary>
    /// A square of 4 by 4 without its upper right quarter: the area is 16 - 4 = 12, and each
    /// centroid coordinate is (16 * 2 - 4 * 3) / 12 = 5/3.
    /// </summary>
    private static readonly Polygon Elbow = new([new(0, 0), new(4, 0), new(4, 2), new(2, 2), new(2, 4), new(0, 4)]);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_concave_polygon_measures_the_same_whichever_way_it_is_wound(bool reversed)
    {
        var elbow = reversed ? new Polygon(Elbow.Points.Reverse()) : Elbow;

        Assert.Equal(12, elbow.Area, 0.001f);
        Assert.Equal(0, Vector2.Distance(new(5 / 3f), elbow.Centroid), 0.001f);
        Assert.True(elbow.Contains(new(1, 2)));
        // This point lies in the notch, inside the bounding box but outside the polygon.
        Assert.False(elbow.Contains(new(3, 3)));
        Assert.Equal(new(3, 2), elbow.ClosestPoint(new(3, 2.5f)));
    }

    [Fact]
    public void Offsets_keep_their_distance_when_roughened_alike()
    {
        var coast = PolygonTools.Smooth(Elbow.Points);
        var land = PolygonTools.Roughen(coast, 0.1f, seed: 3);
        // The seed must be that of the land: only then do both outlines bulge alike and stay about
        // 0.1 apart.
        var sand = PolygonTools.Roughen(PolygonTools.Offset(coast, 0.1f), 0.1f, seed: 3);

        Assert.All(sand.Points, point => Assert.InRange(Vector2.Distance(point, land.ClosestPoint(point)), 0.05f, 0.15f));
    }

    [Theory]
    [InlineData(1, 1, float.PositiveInfinity)]
    [InlineData(2, 1, 1.5f)]
    [InlineData(4, 1, float.PositiveInfinity)]
    [InlineData(4, 3, float.PositiveInfinity)]
    public void Regions_hold_their_sites_and_keep_off_each_other_the_sea_and_the_mountains(int columns, int rows, float radius)
    {
        var island = Polygon.Circle(new(3.75f, 2.5f), 6);
        var mountain = Polygon.Circle(new(-2, 2.5f), 1);
        // Sites stand 2.5 apart, so the border between two neighbours lies 1.25 from each. A
        // radius of 1.5 reaches past it, and both limits shape the region.
        Vector2[] sites = [.. Enumerable.Range(0, columns * rows).Select(i => 2.5f * new Vector2(i % columns, i / columns))];

        var regions = PolygonTools.RegionOutlines(sites, island, [mountain], new RegionStyle { MaxRadius = radius });

        Assert.Equal(sites.Length, regions.Count);
        foreach (var (site, region) in sites.Zip(regions))
        {
            Assert.True(region.Contains(site));
            Assert.All(region.Points, point =>
            {
                Assert.True(island.Contains(point) && Vector2.Distance(point, site) < radius + 0.1f);
                // The region itself is left out, as its own outline points may count as inside it.
                Assert.DoesNotContain(regions.Append(mountain), other => other != region && other.Contains(point));
            });
        }
    }
}
