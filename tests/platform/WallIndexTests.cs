namespace Veldrun.Tests;

public class WallIndexTests
{
    [Fact]
    public void A_line_that_leaves_through_a_wall_is_never_clear()
    {
        var mesh = LargestMap.BuildMesh();
        var (corners, random) = (mesh.Graph.Corners, new Random(11));
        Vector2 Jiggle(float reach) => reach * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);

        // Lines as walkers look along them: from near the corner that they are rounding to another one not far off.
        var blocked = new List<(Segment Line, Segment Wall)>();
        while (blocked.Count < 1000)
        {
            var (from, to) = (corners[random.Next(corners.Count)] + Jiggle(3), corners[random.Next(corners.Count)]);
            if (Vector2.Distance(from, to) < 4 && mesh.Contains(from) && !mesh.IsClear(from, to, out var wall)) blocked.Add((new(from, to), wall));
        }

        // Then from a little farther on, to the same corner or past either end of the same wall, where it is crossed barely.
        var crossings = 0;
        foreach (var (line, wall) in blocked)
        {
            for (var tried = 0; tried < 20; tried++)
            {
                var end = (tried % 3) switch { 0 => line.End, 1 => wall.Start, _ => wall.End } + Jiggle(0.05f);
                var moved = new Segment(line.Start + Jiggle(0.6f), end);
                if (!WallIndex.LeavesThrough(moved, wall)) continue;

                crossings++;
                Assert.False(mesh.IsClear(moved.Start, moved.End), $"{moved.Start} to {moved.End} through {wall.Start} to {wall.End}");
            }
        }

        Assert.True(crossings > 5000, $"only {crossings} crossings");
    }
}
