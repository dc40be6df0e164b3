/*
 * Compares what the sight table says of each corner, from random points on the largest map, with
 * the exact wall test. The fixed seed gives the same points on every run.
 */
namespace Veldrun.Tests;

public class SightTableTests
{
    [Fact]
    public void What_a_square_of_ground_knows_of_the_corners_agrees_with_the_sight_test_from_every_point_of_it()
    {
        var mesh = LargestMap.BuildMesh();
        var (graph, random) = (mesh.Graph, new Random(7));
        var bounds = Rect.Around(graph.Corners).Inflated(1);
        var told = new Dictionary<SightTable.Sight, int>();

        for (var tried = 0; tried < 3000; tried++)
        {
            var from = bounds.Min + bounds.Size * new Vector2(random.NextSingle(), random.NextSingle());
            // The bounds reach 1 beyond the corners, so points off the ground turn up and are
            // skipped.
            if (!mesh.Contains(from)) continue;

            var known = graph.Sights.From(from);
            for (var corner = 0; corner < graph.Corners.Count; corner++)
            {
                var sight = known[corner];
                told[sight] = told.GetValueOrDefault(sight) + 1;
                // An undecided answer claims nothing, so it is counted but not checked; the totals
                // at the end keep such answers few.
                if (sight == SightTable.Sight.Undecided) continue;

                var isSeen = !graph.Walls.Blocks(new Segment(from, graph.Corners[corner]), out _);
                Assert.True(isSeen == (sight == SightTable.Sight.Seen), $"{sight} corner {corner} from {from}");
            }
        }

        // Most answers come from the table, both ways, or the test above would prove little.
        Assert.True(told[SightTable.Sight.Seen] + told[SightTable.Sight.Hidden] > 4 * told[SightTable.Sight.Undecided]);
        Assert.True(told[SightTable.Sight.Seen] > told[SightTable.Sight.Undecided] / 4);
    }
}
