using static Veldrun.Tests.TestGame;
using static Veldrun.Tests.TrainingGround;

namespace Veldrun.Tests;

public sealed class ProximityTests
{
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
        Assert.Same(near, Closest(Player));
        Assert.Same(ally, Closest(Enemy));

        near.Disappear();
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
        var nearer = game.Dummy(Enemy, 0.3f);

        game.Run(2);
        Assert.Same(first, grid._target);

        first.Dead();
        game.RunUntil(() => grid._target == nearer, 0.7f);
    }
}
