/*
 * Checks how orders become marches, from the share a plan sends to the ways of picking towns and
 * soldiers. Plans are started directly through MarchPlan or SelectManager, or by clicks as a
 * player would give them. SelectManager keeps its mode and picked towns between clicks, so the
 * meaning of a click depends on those before it. Results are read as garrisons, as pairs of source
 * and target, or as the towns that are highlighted.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Game.MarchPlan;
using static Veldrun.Game.SelectManager;
using static Veldrun.Tests.Battlefield;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class MarchTests
{
    /// <summary>
    /// A half share that ends in .5 goes to the even number: 7 sends 4 (3.5) and 5 sends 2 (2.5).
    /// </summary>
    [Theory]
    [InlineData(PlanType.All, 7, 7)]
    [InlineData(PlanType.Half, 7, 4)]
    [InlineData(PlanType.Half, 5, 2)]
    [InlineData(PlanType.Quarter, 12, 3)]
    [InlineData(PlanType.ThreeQuarters, 12, 9)]
    public void A_plan_sends_its_share(PlanType type, int garrison, int sent)
    {
        using var game = Facing(Town(Player, 0), garrison);

        Instance.March(game.Towns[0], game.Towns[1], type);
        game.RunUntilMarchesEnd();

        Assert.Equal((garrison - sent, sent), (game.Towns[0].soldierCount, game.Towns[1].soldierCount));
    }

    [Fact]
    public void A_continuous_plan_sends_one_a_second_until_its_source_gets_a_new_order()
    {
        using var game = Facing(Town(Player, 0), soldiers: 0);
        Instance.March(game.Towns[0], game.Towns[1], PlanType.AllAndContinuous);

        game.Towns[0].SpawnSoldier(10);
        Assert.Equal(7, game.Run(3.5f).Towns[0].soldierCount);

        // The new order ends the continuous plan, so the five spawned afterwards stay where they
        // are.
        game.March(0, 1).RunUntilMarchesEnd().Towns[0].SpawnSoldier(5);
        Assert.Equal(5, game.Run(3).Towns[0].soldierCount);
    }

    /// <summary>
    /// Five of the 20 are out when the bomb kills ten, which leaves five to follow: 5 + 5 = 10
    /// arrive. The march must also end although the plan was made for 20.
    /// </summary>
    [Fact]
    public void A_plan_skips_what_its_source_cannot_pay()
    {
        using var game = Facing(Town(Player, 0), soldiers: 20);

        game.March(0, 1).RunUntil(() => Afield.Count == 5).Towns[0].HittedByBomb(10);

        Assert.Equal(10, game.RunUntilMarchesEnd().Towns[1].soldierCount);
    }

    /// <summary>
    /// Eight towns of 300 could send 2400. The target is far away and strongly held, so soldiers
    /// are still on the road when the last plan disappears, and the count may pass the limit by a
    /// margin.
    /// </summary>
    [Fact]
    public void A_plan_is_dropped_once_its_faction_has_a_thousand_afield()
    {
        using var game = TestGame.War(
            [.. Enumerable.Range(0, 8).Select(i => Town(Player, 300, at: new(-9, 2 * i - 7))), Town(Enemy, 5000, at: new(9, 0))]);

        foreach (var town in game.Towns[..^1]) Order(town, game.Towns[^1]);
        game.RunUntil(() => game.Find<MarchPlan>() == null);

        Assert.InRange(Afield.Count, 1001, 1100);
    }

    /// <summary>
    /// The mountain is a square of side 2 across the straight way of 6 units. Round its corners the
    /// way is about 2.24 + 2 + 2.24 = 6.47, which the measured distance must allow for. Soldiers
    /// may graze the edge, which is 1 from the centre, but not come nearer than 0.8.
    /// </summary>
    [Fact]
    public void A_march_and_its_preview_go_round_a_mountain_and_the_computer_measures_that_way()
    {
        var level = Sketch.War(Town(Player, 5, at: new(-3, 0)), Town(Player, 0, at: new(3, 0)), Town(Enemy, at: new(0, 3)));
        level.mountains = [[new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)]];
        using var game = Overlooked(level);

        Assert.True(game.March(0, 1).Frame().Find<MarchLine>()!.marchLine.Points.Count > 2);
        game.EachFrame += () => Assert.All(Afield, soldier => Assert.True(soldier.Position.Length() > 0.8f));

        Assert.Equal(5, game.RunUntilMarchesEnd().Towns[1].soldierCount);
        Assert.InRange(PartitionsDistanceManager.Instance.GetDistanceOfPartitions(game.Towns[0], game.Towns[1]), 6.2f, 7.5f);
    }

    [Fact]
    public void Only_a_town_of_the_player_is_picked_and_a_second_click_on_it_lets_go()
    {
        using var game = LiveWar(Sketch.War(Town(Enemy), Town(Player), Town(Neutral)));

        game.March(0, 2);
        Assert.Empty(Highlighted(game));

        Assert.Equal([1], Highlighted(game.Click(game.Towns[1])));
        Assert.Empty(Highlighted(game.Click(game.Towns[1])));
        Assert.Empty(game.Marches());
    }

    [Fact]
    public void A_picked_town_that_falls_takes_no_order()
    {
        using var game = LiveWar(Sketch.War(Town(Player), Town(Player), Town(Enemy)));

        game.Click(game.Towns[0]).Towns[0].HandOverTo(Enemy);

        // The click picks town 1 afresh; if the lost town were still picked, it would be taken as
        // a target.
        Assert.Equal([1], Highlighted(game.Click(game.Towns[1])));
        Assert.Empty(game.Marches());
    }

    [Fact]
    public void A_general_attack_sends_every_other_town_of_the_player()
    {
        using var game = Overlooked(Town(Player), Town(Player), Town(Enemy), Town(Player));

        Instance.ChooseAllPlayerPartitions();
        Assert.Equal([0, 1, 3], Highlighted(game.Run(0.3f)));

        // The target is one of the picked towns itself and must not be told to march to itself.
        Assert.Equal([(0, 1), (3, 1)], game.Click(game.Towns[1]).Marches());
        Assert.Equal((false, 0), (game.IsPaused, Highlighted(game).Count));
    }

    [Fact]
    public void A_drag_picks_the_players_towns_under_it_and_a_cancelled_one_is_forgotten()
    {
        using var game = Overlooked(Town(Player), Town(Neutral), Town(Player), Town(Player), Town(Enemy));

        DragOver(2, 3);
        Instance.CommandOver();
        Assert.Null(game.Frame().Find<MultiChoosePartitionLine>());

        // The drag from town 0 to 2 crosses a neutral town, which is skipped. Town 3, picked in
        // the cancelled drag, must not appear among the sources.
        DragOver(0, 2);
        Assert.Equal([(0, 4), (2, 4)], game.Click(game.Towns[4]).Marches());

        void DragOver(int first, int last)
        {
            Instance.MultiChoosePartition();
            game.Drag(game.PointOf(game.Towns[first].Object), game.PointOf(game.Towns[last].Object));
        }
    }

    /// <summary>
    /// The two towns send 5 and 3 to the enemy. Turning round everyone brings 8 to the empty town
    /// 1, but choosing by town brings back the five from town 0.
    /// </summary>
    [Theory]
    [InlineData(ChooseType.AllSoldiers, 8)]
    [InlineData(ChooseType.ChoosePartitionShapeSoldiers, 5)]
    public void Soldiers_in_the_field_can_be_turned_round(ChooseType mode, int turned)
    {
        using var game = Overlooked(Town(Player, 5), Town(Player, 0), Town(Enemy, 50), Town(Player, 3));
        game.March(0, 2).March(3, 2).Run(0.6f);

        if (mode == ChooseType.AllSoldiers) Instance.ChooseAllSoldiers();
        else Instance.ChoosePartitionShapeSoldiers();
        // This mode needs one more click, to name the town whose soldiers are meant, before the
        // target is clicked.
        if (mode != ChooseType.AllSoldiers) game.Click(game.Towns[0]);

        Assert.Equal(turned, game.Click(game.Towns[1]).RunUntilMarchesEnd().Towns[1].soldierCount);
    }

    /// <summary>
    /// A continuous plan and a half-finished choice are left open on purpose. Neither may survive
    /// into the new scene, and an ordinary order must work there.
    /// </summary>
    [Fact]
    public void A_scene_change_ends_the_command_and_the_plans()
    {
        using var game = Facing(Town(Player, 0), soldiers: 20);
        Instance.March(game.Towns[0], game.Towns[1], PlanType.AllAndContinuous);
        Instance.ChooseAllSoldiers();

        GameManager.Instance.LoadTargetSceneFast(Sketch.Level);
        game.PassIntro();

        Assert.Equal((ChooseType.Normal, 0), (Instance.thisChooseType, game.Marches().Count));
        Assert.Equal([(0, 1)], game.March(0, 1).Marches());
    }

    private static List<int> Highlighted(HeadlessGame game) =>
        [.. game.Towns.Index().Where(each => each.Item.shapePartition!.IsHighlighted).Select(each => each.Index)];
}
