/*
 * Checks how soldiers find one another: the circle and closest queries of GameEngine, the
 * candidate that a soldier keeps, the order of the registry and the cells of SpatialHash2D. Small
 * scenes pin down single rules, and two tests with seeded dice compare the fast answers with slow
 * recounts, Tree for the registry and SeenFrom for the grid. The queries read a grid that is
 * refreshed at intervals, so a test lets GridSeconds pass where newly placed soldiers must be
 * found.
 */
using static Veldrun.Game.Soldier;
using static Veldrun.Tests.TestGame;
using static Veldrun.Tests.TrainingGround;

namespace Veldrun.Tests;

public sealed class ProximityTests
{
    /// <summary>
    /// Cells are one unit wide. From 0.9 to 2.4 is only 1.5, within the radius of 2, yet the cells
    /// are 0 and 2, so the enemy goes unseen. From 0.25 to 0.75 is exactly the radius: the circle
    /// leaves its edge out, the closest search takes it in.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 1.89f, 1, true, true)] // across a border of cells
    [InlineData(-0.5f, 0.25f, 1, true, true)] // across the origin
    [InlineData(0.9f, 2.4f, 2, false, false)] // two cells over
    [InlineData(-1.1f, 0.1f, 2, false, false)]
    [InlineData(0.25f, 0.75f, 0.5f, false, true)] // on the circle itself
    public void A_query_sees_the_nine_cells_around_it(float from, float at, float radius, bool inCircle, bool isClosest)
    {
        using var game = Open();
        var enemy = game.Dummy(Enemy, at, -0.5f);

        Assert.Equal(inCircle, GameEngine.GetSoldiersInCircle(new(from, -0.5f), radius).Contains(enemy));
        Assert.Equal(isClosest, GameEngine.GetCloestSoldierInRange(new(from, -0.5f), radius) == enemy);
    }

    [Fact]
    public void The_closest_enemy_is_no_ally_none_who_is_gone_and_none_newer_than_the_grid()
    {
        using var game = Open();
        var (ally, far, near) = (game.Dummy(Ally, 0.1f), game.Dummy(Enemy, -0.6f), game.Dummy(Enemy, 0.4f));
        // The ally at 0.1 is nearer than the enemy at 0.4, but is passed over for Player and found
        // for Enemy.
        Assert.Same(near, Closest(Player));
        Assert.Same(ally, Closest(Enemy));

        near.Disappear();
        // Who disappears drops out of the answers at once, but a newcomer has to wait for the next
        // refresh of the grid. Until then the enemy at -0.6 is the closest.
        var newcomer = Templates.Create<Soldier>(SoldierTemplates.Footman, SoldiersManager.Instance.Object);
        newcomer.factionIndex = Enemy;
        Assert.Same(far, Closest(Player));

        game.Run(GridSeconds);
        Assert.Same(newcomer, Closest(Player));

        static Soldier? Closest(int faction) => GameEngine.GetCloestSoldierInRange(default, 1, faction);
    }

    [Fact]
    public void A_soldier_keeps_its_candidate_for_as_long_as_that_lives()
    {
        using var game = Open();
        var first = game.Dummy(Enemy, 0.9f);
        var grid = game.Dummy(Player, 0).soldierStateLogic.autoTargetGrid;
        // Created last, so that the soldier can already have taken the enemy at 0.9 when a nearer
        // one turns up at 0.3.
        var nearer = game.Dummy(Enemy, 0.3f);

        game.Run(2);
        Assert.Same(first, grid._target);

        first.Dead();
        // The limit of 0.7 seconds bounds how long the soldier may take to choose again after the
        // death.
        game.RunUntil(() => grid._target == nearer, 0.7f);
    }

    [Fact]
    public void A_soldier_looks_out_again_once_it_marches_on()
    {
        using var game = Open();
        var soldier = game.Dummy(Player, 0);
        var grid = soldier.soldierStateLogic.autoTargetGrid;

        // The state is set before the enemy exists, so no candidate can have been taken earlier. A
        // full second of Fighting then leaves the target null, and Walking starts the search
        // again.
        soldier.thisSoldierState = SoldierState.Fighting;
        var enemy = game.Dummy(Enemy, 0.5f);
        game.Run(1);
        Assert.Null(grid._target);

        soldier.thisSoldierState = SoldierState.Walking;
        game.RunUntil(() => grid._target == enemy, 0.7f);
    }

    [Fact]
    public void The_registry_lists_its_soldiers_in_the_order_of_the_tree_however_they_come_and_go()
    {
        using var game = Open();
        var (dice, registry) = (new Dice(3), SoldiersManager.Instance);
        // A node inside the registry that is no soldier itself, so that the listing has to go down
        // more than one level.
        var group = new SceneObject("group", registry.Object);
        var crowd = Enumerable.Range(0, 24).Select(_ => game.Post(Enemy, dice.InSquare(4))).ToList();

        // Sixty rounds make each of the six changes ten times, in a sequence that the seed
        // repeats. Removed soldiers stay in the crowd, so a later round may pick one of them
        // again.
        for (var round = 0; round < 60; round++)
        {
            var body = dice.Pick(crowd).Object;
            switch (round % 6)
            {
                case 0: body.Remove(); break;
                case 1: body.BringToFront(); break;
                case 2: body.SetActive(!body.IsActive); break;
                case 3: body.SetParent(body.Parent == group ? registry.Object : group); break;
                // Takes the body out of the registry's tree altogether, or brings back one that
                // has no parent.
                case 4: body.SetParent(body.Parent == null ? registry.Object : null); break;
                default: crowd.Add(game.Post(Enemy, dice.InSquare(4))); break;
            }

            // Once as the change is made, while what was removed is still listed, and again after the frame.
            Assert.Equal(Tree(registry.Object), registry.AllSoldiers());
            game.Frame();
            Assert.Equal(Tree(registry.Object), registry.AllSoldiers());
        }

        // The plain rule: every shown child is a soldier, or holds some further down.
        static IEnumerable<Soldier> Tree(SceneObject parent) =>
            parent.Children.Where(child => child is { IsActiveInTree: true })
                .SelectMany(child => child.Find<Soldier>() is { } soldier ? [soldier] : Tree(child));
    }

    [Fact]
    public void A_soldier_filed_by_hand_joins_the_end_of_its_cell_and_leaves_only_the_cell_where_it_stands()
    {
        using var game = Open();
        var (first, second) = (game.Dummy(Enemy, 0.2f, 0.5f), game.Dummy(Enemy, 0.4f, 0.5f));
        var (grid, found) = (SpatialHash2D.Instance, new List<Soldier>());

        // Both stand in the cell from 0 to 1. Taking the first out and adding it again puts it
        // behind the second.
        grid.Remove(first);
        grid.Add(first);
        grid.SoldiersInArea(0.5f, 0.5f, found);
        Assert.Equal([second, first], found);

        // Remove looks in the cell of the present position, here column 3, so the entry in column
        // 0 stays behind. A soldier must therefore be removed before it is moved, or its old cell
        // goes on listing it.
        first.Position = new(3.5f, 0.5f);
        grid.Remove(first);
        grid.SoldiersInArea(0.5f, 0.5f, found);
        Assert.Equal([second, first], found);

        grid.Clear();
        grid.SoldiersInArea(0.5f, 0.5f, found);
        Assert.Empty(found);
    }

    [Fact]
    public void The_grid_finds_what_a_look_at_every_soldier_finds()
    {
        using var game = Open();
        var (dice, crowd) = (new Dice(7), new List<Soldier>());
        for (var i = 0; i < 240; i++)
        {
            // Every fourth stands where the one before it does, so that some are equally near and the order must break the tie;
            // some stand far off, where the grid has cells of no neighbour.
            var spot = i % 4 == 3 ? crowd[^1].Position : dice.InSquare(6) + (i % 9 == 0 ? FarOff : default);
            // The position is set again with the agent off, so that the soldier stands on the
            // exact spot and ties between equal spots hold.
            var soldier = game.Post(dice.Pick(Sides), spot, kind: i % 5 == 0 ? SoldierType.Flying : SoldierType.Footman);
            (soldier.agent.Enabled, soldier.Position) = (false, spot);
            crowd.Add(soldier);
        }

        // The grid has to take in the whole crowd before its answers can match a recount from
        // present positions.
        game.Run(GridSeconds);
        for (var i = 0; i < 200; i++)
        {
            // Half of the queries centre on a soldier, which gives distances of zero and also
            // reaches the groups far off.
            var center = i % 2 == 0 ? dice.Pick(crowd).Position : dice.InSquare(7);
            // Radii run up to 2.5, beyond what the nine cells can cover, so the limit of cells is
            // tested as well as the circle.
            var (radius, side) = (dice.Range(0.2f, 2.5f), dice.Pick(Sides));
            var around = SeenFrom(center, radius * radius);

            Assert.Equal(around, GameEngine.GetSoldiersInCircle(center, radius));
            Assert.Equal(around.Where(s => s.IsFlying), (GameEngine.SoldiersWithin(center, radius) with { FlyersOnly = true }).ToList());
            Assert.Equal(around.Where(s => !IsFriendly(side, s)), GameEngine.EnemiesWithin(center, radius, side).ToList());
            Assert.Same(NearestEnemy(center, radius, side), GameEngine.GetCloestSoldierInRange(center, radius, side));
        }

        static bool IsFriendly(int side, Soldier soldier) =>
            PaperFactionAllyManager.Instance.IsFriendlyForces(side, soldier.factionIndex);

        // The first of the nearest, as the search reaches as far as the radius and keeps a soldier only if it is nearer still.
        static Soldier? NearestEnemy(Vector2 center, float radius, int side) =>
            SeenFrom(center, MathF.BitIncrement(radius * radius)).Where(s => !IsFriendly(side, s))
                .Aggregate((Soldier?)null, (best, s) => best == null || Reach(center, s) < Reach(center, best) ? s : best);
    }

    private static readonly int[] Sides = [Player, Ally, Enemy];
    /// <summary>
    /// So far out that only a query centred on one of these soldiers can reach their cells.
    /// </summary>
    private static readonly Vector2 FarOff = new(-1500, 2500);

    /// <summary>
    /// The soldiers of the nine cells around a point that are strictly nearer than the squared reach: row by row from the bottom,
    /// each from the left, and in a cell the oldest first.
    /// </summary>
    private static List<Soldier> SeenFrom(Vector2 center, float squaredReach) =>
        [.. SoldiersManager.Instance.AllSoldiers()
            .Select(soldier => (soldier, column: Cell(soldier.Position.X) - Cell(center.X), row: Cell(soldier.Position.Y) - Cell(center.Y)))
            .Where(seen => Math.Abs(seen.column) <= 1 && Math.Abs(seen.row) <= 1 && Reach(center, seen.soldier) < squaredReach)
            .OrderBy(seen => seen.row).ThenBy(seen => seen.column)
            .Select(seen => seen.soldier)];

    /// <summary>
    /// Floor before the cast keeps the cells on either side of zero apart: -0.5 goes to -1, where a
    /// bare cast would give 0, the cell of 0.5 too.
    /// </summary>
    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate);

    /// <summary>
    /// Stays squared, so it must be compared with a squared radius.
    /// </summary>
    private static float Reach(Vector2 center, Soldier soldier) => center.SquaredDistanceTo(soldier.Position);
}
