/*
 * Checks path finding on a small mesh and the way walkers follow paths, give way to each other and
 * stop. Send gives a walker a speed of 1, so the seconds it walks equal the distance it covers,
 * and Run moves walkers through the crowd's phases step by step. The last test goes through
 * NavAgent and a running engine instead. Each test gets its own mesh and crowd, as the test
 * framework creates the class anew.
 */
namespace Veldrun.Tests;

public class NavigationTests
{
    private const float StepTime = 0.02f;

    /// <summary>A field with a wall to walk around, and a strip on the right that a river cuts off.</summary>
    private readonly NavMesh mesh = new(Box(0, 0, 14, 10), [Box(4, 1, 5, 7), Box(11, -1, 12, 11)]);

    private readonly Crowd crowd = new();

    /// <summary>
    /// The lengths come from the wall's corners: from (1, 5) by (4, 7) and (5, 7) to (8, 5) is 3.61
    /// + 1 + 3.61, about 8.21. In the last case both ends snap to the mesh, to x = 0 and x = 4,
    /// which leaves about 4.
    /// </summary>
    [Theory]
    [InlineData(1, 8, 10, 9, 9.05f)] // in plain sight
    [InlineData(1, 5, 8, 5, 8.21f)] // over the wall
    [InlineData(1, 3, 8, 3, 8.21f)] // under it
    [InlineData(-3, 5, 4.2f, 5, 3.99f)] // from the sea into the wall
    public void A_path_is_the_shortest_but_for_some_room_at_the_corners(float x, float y, float toX, float toY, float shortest)
    {
        // The list starts with a stale point. If CalculatePath did not clear it, the leg from the
        // origin would make the path too long.
        List<Vector2> path = [Vector2.Zero];

        Assert.True(mesh.CalculatePath(new(x, y), new(toX, toY), path));

        Assert.All(path.Zip(path.Skip(1)), leg => Assert.True(mesh.IsClear(leg.First, leg.Second)));
        Assert.InRange(path.Zip(path.Skip(1), Vector2.Distance).Sum(), shortest, shortest + 0.4f);
    }

    [Fact]
    public void There_is_no_path_over_the_river_but_there_is_through_a_crack()
    {
        var cracked = new NavMesh(Box(0, 0, 10, 10), [Box(4, -1, 6, 5), Box(4, 5.08f, 6, 11)]);
        List<Vector2> path = [];

        Assert.True(cracked.CalculatePath(new(1, 1), new(9, 9), path));
        // The river reaches beyond the field at both ends, so there is no way around it. The list
        // still holds the path from the line above, and a failed search has to empty it.
        Assert.False(mesh.CalculatePath(new(1, 1), new(13, 1), path));
        Assert.Empty(path);
    }

    [Fact]
    public void Stray_points_land_on_the_mesh_and_steps_slide_along_its_walls()
    {
        // The nearest corner (0, 0) is about 1.41 away: out of reach with a radius of 1, within
        // reach with 2.
        Assert.False(mesh.SamplePosition(new(-1, -1), 1, out _));
        Assert.True(mesh.SamplePosition(new(-1, -1), 2, out var corner) && mesh.Contains(corner));
        // The wall stops the step at x = 4, but the movement along it goes on to the full height
        // of 4.
        Assert.Equal(0, Vector2.Distance(new(4, 4), mesh.Slide(new(3.9f, 3), new(6, 4))), 0.01f);
    }

    [Fact]
    public void Points_off_the_mesh_snap_to_their_own_nearest_points_however_often_they_are_asked()
    {
        // More points than the mesh keeps answers for, so that some of them share a place.
        var strays = Enumerable.Range(0, 300).Select(i => new Vector2(-1 - i % 17 * 0.37f, 12 + i / 17 * 0.53f)).ToList();
        // The answers of SamplePosition without a limit are the measure for Snap.
        var nearest = strays.ConvertAll(stray => mesh.SamplePosition(stray, float.PositiveInfinity, out var point) ? point : stray);

        // The second round asks when earlier answers are already stored, so one kept for another
        // point would show up.
        for (var round = 0; round < 2; round++)
        {
            Assert.Equal(nearest, strays.ConvertAll(mesh.Snap));
        }

        Assert.Equal(new Vector2(3, 3), mesh.Snap(new(3, 3)));
    }

    [Fact]
    public void A_walker_keeps_its_pace_finds_its_way_again_when_moved_and_stops_on_the_spot()
    {
        var walker = Send(new(1, 5), new(8, 5));
        Run(1, walker);
        Assert.Equal(1, Vector2.Distance(new(1, 5), walker.Position), 0.001f);

        // The new place lies inside the wall, off the old path. Around the lower end it is about 7
        // to the goal, which fits into the 9 seconds.
        walker.Position = new(4.1f, 2);
        Run(9, walker);

        Assert.Equal((new(8, 5), Vector2.Zero), (walker.Position, walker.Velocity));
    }

    [Fact]
    public void A_heap_spreads_on_the_march_and_all_of_it_arrives_without_allocating()
    {
        // All of them start on the very same point, so nothing but the crowd can push them apart.
        Walker[] army = [.. Enumerable.Range(0, 200).Select(_ => Send(new(1, 5), new(8, 5)))];
        Run(2, army);
        Assert.True(Rect.Around(army.Select(walker => walker.Position)).Size.Length() > 0.8f);

        // Counted only after two seconds of marching, so buffers that grow at the start do not
        // matter. Run takes the walkers as a span, and the call itself allocates nothing.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Run(10, army);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        // Those who came first have shuffled aside since.
        Assert.All(army, walker => Assert.True(!walker.IsWalking && Vector2.Distance(new(8, 5), walker.Position) < 0.2f));
    }

    [Fact]
    public void Standing_walkers_barely_give_way_and_those_without_speed_not_at_all()
    {
        // Neither has a destination, and both stand on one point; the second keeps a speed of
        // zero.
        Walker standing = new() { Position = new(2, 2), Speed = 1 }, rooted = new() { Position = new(2, 2) };

        Run(1, standing, rooted);

        Assert.InRange(Vector2.Distance(new(2, 2), standing.Position), 0.01f, 0.04f);
        Assert.Equal(new(2, 2), rooted.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_walker_that_rides_on_another_keeps_its_place_on_the_ground(bool mountsLater)
    {
        using var game = new BareEngine();
        game.Engine.Navigation.Mesh = mesh;
        var leader = SceneObject.Create<NavAgent>("leader");
        var rider = SceneObject.Create<NavAgent>("rider", mountsLater ? null : leader.Object);
        (leader.Position, rider.Position, leader.Speed, rider.Speed) = (new(1, 5), new(1, 8), 1, 1);

        // Mounting must not move the rider: its place on the ground was set before it had a
        // parent.
        if (mountsLater) rider.Object.SetParent(leader.Object);
        leader.SetDestination(new(3.5f, 5));
        game.Run(1);

        Assert.Equal(2, leader.Position.X, 0.01f);
        // The leader has moved by 1 and would have carried along a child that only kept its local
        // position.
        Assert.Equal(0, Vector2.Distance(new(1, 8), rider.Position), 0.001f);
    }

    private static Polygon Box(float left, float bottom, float right, float top) =>
        new([new(left, bottom), new(right, bottom), new(right, top), new(left, top)]);

    private Walker Send(Vector2 from, Vector2 to)
    {
        var walker = new Walker { Position = from, Speed = 1 };
        walker.SetDestination(mesh, to);
        return walker;
    }

    private void Run(float seconds, params ReadOnlySpan<Walker> walkers)
    {
        for (var step = 0; step < MathF.Round(seconds / StepTime); step++)
        {
            // The order counts: all walkers are placed before the first looks about, and nobody
            // advances until all have looked, so each judges the others by where they stood at the
            // same moment. A walker's index here is its place in the crowd.
            crowd.Begin();
            foreach (var walker in walkers) crowd.Place(walker);
            crowd.EndPlacing();
            for (var place = 0; place < walkers.Length; place++)
            {
                // The crowd decides whose turn it is to look about in this step; the others just
                // walk on.
                if (crowd.LooksAbout(place)) crowd.LookAbout(mesh, walkers[place], place);
            }

            foreach (var walker in walkers) walker.Advance(mesh, StepTime);
        }
    }
}
