/*
 * Plays the mode in which workers fell trees, carry the logs to houses and earn upgrades. Wood
 * builds a level from nothing but house and tree positions, and the shortcuts then reach its
 * managers and upgrade cards. Two counts matter throughout: logCount is the stock that can be
 * spent, while logTotalCount keeps what was gathered and decides the win.
 */
namespace Veldrun.Tests;

public sealed class LumberjackTests
{
    private static LoggingManager Logs => LoggingManager.instance!;
    private static List<Lumberjack> Workers => LumberjackManager.instance!.lumberjackList;
    private static List<LumberjackUpgradeContainer> Cards => LumberjackUpgradePanel.instance!.containerList;

    [Fact]
    public void A_worker_carries_a_full_load_to_the_nearest_house()
    {
        // The tree at x = 1 is 1 away from the house at 2 and 3 away from the one at -2, so the
        // load belongs to the former.
        using var game = Wood(houses: [new(-2, 0), new(2, 0)], trees: [new(1, 0)]);
        var worker = Assert.Single(Workers);

        game.RunUntil(() => Logs.logCount > 0);

        // The run stopped at the first delivery, so a total equal to a full load shows that the
        // logs arrive together and not one by one.
        Assert.Equal((worker.logCountMax, TreeSingle.Logs - worker.logCountMax), (Logs.logTotalCount, game.Find<TreeSingle>()!.logCount));
        Assert.InRange(worker.Position.DistanceTo(new(2, 0)), 0, worker.workingRadius);
        Assert.Contains($"+{worker.logCountMax}", game.Texts);
        Assert.Empty(worker.logList);
    }

    [Fact]
    public void Workers_spread_over_the_trees_move_on_when_one_falls_and_rest_after_the_last()
    {
        using var game = Wood(houses: [default], trees: [new(2, 0), new(-2.5f, 0)]);
        var trees = game.All<TreeSingle>();

        LumberjackManager.instance!.SpawnLumberjack();
        game.Run(0.1f);
        Assert.Equal(trees, Workers.Select(worker => worker.targetTree));

        // With one log left, the next chop fells the tree. Its worker must then join the other one
        // at the second tree.
        trees[0].logCount = 1;
        game.RunUntil(() => Workers[0].targetTree == trees[1], 5);

        trees[1].logCount = 1;
        // Six seconds after the last tree has gone, the workers have had time to bring their loads
        // home, and none may still be looking for work.
        game.RunUntil(() => !trees[1].Exists()).Run(6);
        Assert.All(Workers, worker => Assert.Equal(Lumberjack.CharacterState.Idle, worker.thisCharacterState));
    }

    [Fact]
    public void A_whole_tree_gives_two_coins()
    {
        using var game = Wood(houses: [default], trees: [new(3, 0)]);
        var tree = game.Find<TreeSingle>()!;

        // Each call takes one log, so the last one fells the tree, which must also leave the
        // manager's list.
        for (var chop = 0; chop < TreeSingle.Logs; chop++) tree.Cutted();

        Assert.Equal(2, game.Frame().All<CoinGetEffect>().Count);
        Assert.Empty(TreesManager.instance!.trees);
    }

    [Fact]
    public void A_card_is_sold_only_when_unlocked_affordable_and_below_its_top_level()
    {
        using var game = Wood(houses: [default], trees: []);
        // The first card is unlocked but there are no logs to pay for it; the second is pressed
        // with 900 logs but is still locked. Neither press may cost anything or raise a level.
        game.Click(Cards[0]);
        Logs.AddCount(900);
        game.Click(Cards[1]);
        Assert.Equal(900, Logs.logCount);
        Assert.Equal([0, 0, 0, 0], Cards.Select(card => card.level));
        Assert.Equal(3, game.Texts.Count(text => text == Ui.Unknown));

        // The prices are added up before the clicks, so that a price that changes with a sale
        // cannot disturb the sum. Buying in order also matters, since the later cards start
        // locked.
        var prices = Cards.Sum(card => card.price);
        foreach (var card in Cards) game.Click(card);
        Assert.Equal((900 - prices, 900), (Logs.logCount, Logs.logTotalCount));
        Assert.Equal([(1, 1.3f, 6), (1, 1.3f, 6)], Workers.Select(each => (each.agent.Speed, each.workingSpeed, each.logCountMax)));

        // The card is at level 1 already, so nine more sales would make 10; it must stop at 6.
        for (var press = 0; press < 9; press++) game.Click(Cards[0]);
        Assert.Equal((6, "Max 2"), (Cards[0].level, Cards[0].contentText.Text));
    }

    [Fact]
    public void Logs_that_were_spent_still_count_towards_the_goal()
    {
        using var game = Wood(houses: [default], trees: [new(1, 0)]);
        // The total stands at 999 although 500 are spent at once. One load of 4 brings it to 1003
        // and wins, while the stock itself is only 503.
        Logs.AddCount(LoggingManager.Goal - 1);
        Logs.SpentCount(500);

        game.RunUntil(() => game.State == GameManager.GameState.Win, 10);

        Assert.Contains("Gather logs (1003/1000) Completed", game.Texts);
    }

    private static HeadlessGame Wood(List<Vector2> houses, List<Vector2> trees)
    {
        var level = Sketch.War(Sketch.Town(TestGame.Neutral), Sketch.Town(TestGame.Neutral));
        (level.regions, level.logging) = ([], new() { houses = houses, trees = trees });
        return TestGame.LiveWar(level);
    }
}
