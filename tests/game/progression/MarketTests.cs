/*
 * Tests the lottery wheel of the market: which slice pays, how often the free spin is given, and
 * that leaving early costs nothing. Each test supplies its own slices through OpenWheel before the
 * panel opens, then spins or sets the arrow by hand. Purse reads the stored coins, tallies and
 * scrolls, so payouts are compared as one value.
 */
using static Veldrun.Game.LootPartDataSO;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public class MarketTests
{
    /// <summary>
    /// Long enough for a whole spin of five seconds, or for what is left of one, together with its
    /// payout.
    /// </summary>
    private const float PayoutSeconds = 6;

    private static (int Coins, int Tallies, int Scrolls) Purse =>
        (Save.coinsCount, Save.tallyCount, Save.scrollcount);

    [Theory]
    [InlineData(10, 3, 0, 0)]
    [InlineData(350, 3, 0, 0)]
    [InlineData(135, 3, 0, 0)]
    [InlineData(46, 0, 5, 0)]
    [InlineData(-630, 0, 5, 0)]
    [InlineData(136, 0, 0, 2)]
    [InlineData(314, 0, 0, 2)]
    public void The_slice_under_the_arrow_pays_and_a_border_counts_for_the_first(float angle, int coins, int tallies, int scrolls)
    {
        using var game = TestGame.Title();
        // The chances 1, 1 and 2 share 360 degrees as 90, 90 and 180, with the first slice centred
        // on zero: coins from 315 to 45, tallies from 45 to 135, items from 135 to 315. So -630 is
        // 90 and pays tallies, while the border at 135 pays the first slice of the list.
        var wheel = OpenWheel(game, Loot(1, LootType.Coin, 3), Loot(1, LootType.Tally, 5), Loot(2, LootType.Item, 2));

        // The arrow is placed by hand and the end of the roll called directly, which keeps chance
        // out of the result.
        wheel.arrowImage.Object.LocalRotation = angle;
        wheel.RollDone();
        game.Run(PayoutSeconds);

        Assert.Equal((coins, tallies, scrolls), Purse);
    }

    [Fact]
    public void The_free_spin_lasts_five_seconds_and_comes_once_a_run()
    {
        using var game = TestGame.Title();
        var wheel = OpenWheel(game, Loot(1, LootType.Coin, 4));

        game.Click("freeDraw").Run(4.8f);
        Assert.True(wheel.rolling);
        game.Run(PayoutSeconds);
        Assert.Equal("4", game.Find<MoneyPanel>()!.coinsCountText.Text);

        // Loading the title scene again stays within the same run, so the free spin remains used.
        // Only the restart further down brings it back.
        GameManager.Instance.LoadTargetScene(0);
        wheel = OpenWheel(game.Run(3));
        game.Click("freeDraw");
        Assert.False(wheel.rolling);

        wheel = OpenWheel(game.Restart().Run(1));
        game.Click("freeDraw");
        Assert.True(wheel.rolling);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(1, false)]
    [InlineData(5.4f, true)]
    [InlineData(5.4f, false)]
    public void Leaving_during_the_spin_or_its_payout_loses_nothing(float after, bool closesTheWheel)
    {
        using var game = TestGame.Title();
        OpenWheel(game, Loot(1, LootType.Tally, 10));
        // After 1 second the wheel still turns; after 5.4 the five seconds are over and the payout
        // is under way. Either way the ten tallies must arrive once.
        game.Click("freeDraw").Run(after);

        if (closesTheWheel) game.Click("ui/close").Run(PayoutSeconds);
        else game.Restart();

        Assert.Equal((0, 10, 0), Purse);
    }

    [Fact]
    public void Slices_win_as_often_as_their_chances_say()
    {
        const int Spins = 400;
        using var game = TestGame.Title();
        OpenWheel(game, Loot(1, LootType.Coin, 1), Loot(3, LootType.Tally, 1));

        for (var spin = 0; spin < Spins; spin++)
        {
            // Clearing the flag allows another free spin, and closing at once replaces the wait,
            // since a spin that is left still pays.
            TemporaryDataManager.Instance.freeDrawUsed = false;
            game.Find<LotteryPanel>()!.FreeDraw();
            game.Find<LotteryPanel>()!.CloseButtonClick();
            game.Find<MarketPanel>()!.SpawnLotteryPanel();
            game.Frame();
        }

        Assert.Equal(Spins, Purse.Coins + Purse.Tallies);
        // Coins have one chance in four, so about 100 of 400 are expected. The range of 72 to 128
        // is some three standard deviations wide on each side, so a fair wheel rarely falls
        // outside it.
        Assert.InRange(Purse.Coins, Spins * 0.18f, Spins * 0.32f);
    }

    private static LootPartDataSO Loot(float chance, LootType type, int count) =>
        new() { chance = chance, thisLootType = type, count = count };

    private static LotteryPanel OpenWheel(HeadlessGame game, params LootPartDataSO[] loot)
    {
        // The slices must be supplied before the panel opens. Without any, the ones supplied
        // earlier stay in use.
        if (loot.Length > 0) game.Engine.Resources.Supply(Folder, loot);
        game.Click("titleMarket").WaitFor<MarketPanel>();
        return game.Click("lotteryWheel").WaitFor<LotteryPanel>();
    }
}
