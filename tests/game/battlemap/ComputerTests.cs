/*
 * Checks how the computer chooses its marches, at three depths. Some tests call a town's brain or
 * the faction's planner directly and read the orders without letting time pass. The others run the
 * game with recruitment switched off, so garrisons stay as sketched, and watch when or whether the
 * computer acts. Orders are compared as pairs of source and target position.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Game.Partition;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class ComputerTests
{
    /// <summary>
    /// The wait is 1 / pace seconds: 0.1 gives 10 and 0.3 gives 3.33. A null means no march within
    /// 15 seconds, although a pace of 2 would bring one after half a second.
    /// </summary>
    [Theory]
    [InlineData(Enemy, 30, 0.1f, 10f)]
    [InlineData(Enemy, 30, 0.3f, 3.33f)]
    [InlineData(Enemy, 9, 2, null)]
    [InlineData(Neutral, 50, 2, null)]
    [InlineData(Player, 50, 2, null)]
    public void A_computer_town_with_soldiers_to_spare_marches_at_the_set_pace(int owner, int garrison, float pace, float? seconds)
    {
        using var game = Sketched(Sketch.War(Town(owner, garrison), Town(Player, 5), Town(2, 5))).WithoutRecruitment().ConfirmIntro();
        GameManager.Instance.gameHardLevel = pace;

        var marched = game.TryRunUntil(() => game.Marches().Count > 0, 15);

        Assert.Equal(seconds ?? -1, marched ? GameManager.Instance.levelTimer : -1, 0.1f);
    }

    // The brain sits between a town on its left, which the case describes, and a neutral town of ten on its right.
    [Theory]
    [InlineData(Neutral, 5, BuildingType.Town, 0)]
    [InlineData(Neutral, 10, BuildingType.Town, 0)]
    [InlineData(Neutral, 15, BuildingType.Town, 2)]
    [InlineData(Neutral, 15, BuildingType.Granary, 0)]
    [InlineData(Neutral, 0, BuildingType.Clearing, 2)]
    [InlineData(Player, 15, BuildingType.Town, 0)]
    [InlineData(Player, 40, BuildingType.Town, 2)]
    [InlineData(2, 1, BuildingType.Town, 2)]
    public void A_brain_picks_the_cheapest_prize(int owner, int garrison, BuildingType kind, int target)
    {
        // On a tie of ten against ten the brain takes the left town. A granary of 15 is still
        // preferred to a plain town of 10, while an empty clearing and an ally with one soldier
        // are passed over.
        var level = Sketch.War(Town(owner, garrison, kind), Town(Enemy, 30), Town(Neutral, 10), Town(Player, 90));
        using var game = TestGame.War(level.Allied([Player], [Enemy, 2]));

        game.Towns[1].Object.Get<PartitionBrain>().Action();

        Assert.Equal([(1, target)], game.Marches());
    }

    [Fact]
    public void A_safe_town_supports_the_one_under_threat()
    {
        using var game = TestGame.War(Town(Enemy, 30), Town(Enemy, 5), Town(Player, 400));

        game.Towns[0].Object.Get<PartitionBrain>().Action();

        Assert.Equal([(0, 1)], game.Marches());
    }

    /// <summary>
    /// Garrisons are added from the largest down, 10, 6, 3, until they lead by at least two: 10
    /// suffices against 7 but not against 9. All 19 together beat 17 and fall short of 18, so then
    /// nobody is sent. The ally's single soldier is no target.
    /// </summary>
    [Theory]
    [InlineData(7, new[] { 1 })]
    [InlineData(9, new[] { 1, 2 })]
    [InlineData(17, new[] { 1, 2, 0 })]
    [InlineData(18, new int[0])]
    public void The_planner_sends_its_largest_garrisons_until_they_outnumber_the_target(int defenders, int[] attackers)
    {
        var level = Sketch.War(Town(Enemy, 3), Town(Enemy, 10), Town(Enemy, 6), Town(Neutral, defenders), Town(2, 1), Town(Player, 90));
        level.planners[Enemy] = 2;
        using var game = TestGame.War(level.Allied([Player], [Enemy, 2]));

        game.Find<EnemyLogicManager>()!.MakePlan();

        Assert.Equal(attackers.Select(from => (from, 3)), game.Marches());
    }

    /// <summary>
    /// Nine soldiers are too few for a brain to march, so without a planner the level stays
    /// undecided.
    /// </summary>
    [Theory]
    [InlineData(true, GameManager.GameState.Lost)]
    [InlineData(false, GameManager.GameState.Idle)]
    public void A_planner_beats_an_idle_player_with_towns_too_small_for_their_brains(bool planner, GameManager.GameState outcome)
    {
        var level = Sketch.War(Town(Player, 6), Town(Enemy, 9), Town(Enemy, 9));
        if (planner) level.planners[Enemy] = 2;
        using var game = Sketched(level).WithoutRecruitment().ConfirmIntro();

        Assert.Equal(outcome, game.Run(30).State);
    }
}
