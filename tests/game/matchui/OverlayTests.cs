/*
 * Checks what is drawn above the game: flying pickups, payouts, banners and the tooltip. Pickups
 * and payouts are started directly through EffectCanvas or SpawnCoinLogic, time is run forward,
 * and the save shows whether they were paid in full and only once. Banners and the tooltip are
 * judged by their position and how long they stay.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Game.Coin;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class OverlayTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(8, false)]
    public void Pickups_from_all_over_the_screen_arrive_and_pay_their_currency(int level, bool paused)
    {
        using var game = TestGame.Level(level, NoAi);
        if (paused) game.Click("ui/pause");

        for (var i = 0; i < 25; i++)
        {
            // Spreads the 25 pickups over a grid of five by five from edge to edge. For i = 7 the
            // column is 2 and the row 1, so it starts at half the width and a quarter of the
            // height.
            var place = Screen.Size * new Vector2(i % 5, i / 5) / 4;
            // The bounds give 2 stars, 3 scrolls, 4 tallies and 16 coins. The counts differ, so a
            // mixed-up currency would show in the totals.
            EffectCanvas.Instance.SpawnCoinGetEffect(place, i switch
            {
                < 2 => StoneType.Star,
                < 5 => StoneType.Scroll,
                < 9 => StoneType.Tally,
                _ => StoneType.PaperCoin,
            });
        }

        // Payment waits for the arrival, so after 0.9 seconds no coin may be in the save.
        game.Run(0.9f);
        Assert.Equal(0, Save.coinsCount);

        game.RunUntil(() => game.Find<CoinGetEffect>() == null, seconds: 6);
        Assert.Equal((2, 3, 4, 16, paused), (Save.starCount, Save.scrollcount, Save.tallyCount, Save.coinsCount, game.IsPaused));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.02f, false)]
    [InlineData(0.1f, false)]
    [InlineData(0.5f, true)]
    [InlineData(2, false)]
    [InlineData(2.4f, true)]
    [InlineData(6, true)]
    public void A_payout_and_a_goals_star_are_paid_exactly_once_whenever_the_level_is_left(float seconds, bool quit)
    {
        var level = DuelMap();
        level.data.levelGoalData.goals = [new() { thisGoalType = LevelGoal.GoalTypeEnum.digGold, targetValue = 1 }];
        using var game = TestGame.War(level);
        SpawnCoinLogic.NewSpawnCoinLogic(Vector2.Zero, 10);
        // A value of 1 meets the target of 1 at once, so the star is already on its way when the
        // level is left.
        LevelGoalManager.Instance.CheckGoal(1, LevelGoal.GoalTypeEnum.digGold);

        // The times cut the payout at different stages. What is unpaid at that moment must be
        // settled on leaving, and what was paid must not come again in the five seconds after.
        game.Run(seconds);
        if (quit) game.Restart();
        else GameManager.Instance.LoadTargetSceneFast(0);

        game.Run(5);
        Assert.Equal((10, 1), (Save.coinsCount, Save.starCount));
    }

    [Fact]
    public void Banners_hang_one_below_the_other_and_go_by_themselves()
    {
        using var game = TestGame.War(Town(Player, 20), Town(Neutral, 1, Partition.BuildingType.Granary), Town(Enemy));
        var granary = game.March(0, 1).WaitFor<SpecialEventDisplayContainer>();
        Assert.Equal("Granary taken", granary.titleText.Text);

        EffectCanvas.Instance.ShowSpecialEventDisplayContainer("second", "");
        // The centre of the second banner must lie outside the first.
        Assert.False(granary.Object.Covers(game.Frame().All<Banner>()[1].Position));
        Assert.Empty(game.Run(2.1f).All<Banner>());
    }

    [Fact]
    public void The_tooltip_stays_on_screen_in_every_corner()
    {
        using var game = Title();
        var overlay = EffectCanvas.Instance;

        foreach (var corner in new[] { Anchors.TopLeft, Anchors.TopRight, Anchors.BottomLeft, Anchors.BottomRight })
        {
            overlay.ShowDescription("title", "text", corner * Screen.Size);
            game.Run(0.3f);
            var card = overlay.titleText.Object.Parent!;
            // Clamping leaves the position unchanged only if the whole card is on screen. A card
            // 200 wide needs its centre at least 100 from the left and right edges.
            Assert.Equal(Vector2.Clamp(card.Position, card.Size / 2, Screen.Size - card.Size / 2), card.Position);
        }
    }
}
