/*
 * Plays whole stretches of the game headlessly with a bot. One test compares snapshots of runs
 * that differ only in culture or seed; the other follows a new player's progress through a win and
 * a restart.
 */
using System.Globalization;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public class WholeGameTests
{
    [Theory]
    [InlineData(5)]
    [InlineData(14)]
    [InlineData(37)]
    public void The_same_seed_and_input_give_the_same_game_under_any_culture(int level)
    {
        // Under this culture 1234.5 reads 1.234,5 and the minus is U+2212, so any number written
        // or parsed by the current culture is likely to change the snapshot.
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (odd.NumberFormat.NumberDecimalSeparator, odd.NumberFormat.NumberGroupSeparator, odd.NumberFormat.NegativeSign) = (",", ".", "−");
        var usual = Played(level, seed: 3, CultureInfo.InvariantCulture);

        Assert.Equal(usual, Played(level, seed: 3, odd));
        // Another seed must give another snapshot, or the equality above could hold for one that
        // captures nothing.
        Assert.NotEqual(usual, Played(level, seed: 4, CultureInfo.InvariantCulture));
    }

    [Fact]
    public void A_newcomer_goes_from_the_title_to_the_second_level_and_finds_it_open_next_time()
    {
        using var game = TestGame.Title();
        game.Click("startGame").Run(2).Click(game.Find<TitleLevelPartitionsManager>()!.NodeOf(1)!);

        Assert.Equal(LevelResult.Win, Autoplay.Play(game).outcome);
        game.WaitFor<GameWinPanel>();
        game.Click("confirm").Click(game.WaitFor<PaperUpgradePanel>().continueButton).RunUntil(() => Scenes.ActiveIndex == 2);

        // Progress is read only after the restart, so it has to come through storage.
        game.Restart();
        Assert.Equal(2, Save.reachedLevelMax);
        Assert.True(Save.coinsCount > 0);
    }

    /// <summary>Where every soldier stands, every text on show, and all that is stored, after the bot has played a while.</summary>
    private static List<object> Played(int level, int seed, CultureInfo culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            // New storage for each run keeps one run's progress out of the next.
            var storage = new MemoryStorage();
            using var game = new HeadlessGame(new Launch { Level = level, Seed = seed, Storage = storage });
            Autoplay.Play(game, seconds: 45);
            // The list is filled before the game is disposed, and boxed positions compare by
            // value.
            return [Rng.Value, .. game.All<Soldier>().Select(soldier => (object)soldier.Position), .. game.Texts, .. storage.Files.Values];
        }
        finally
        {
            // Put back even when a run throws, or later tests on this thread could inherit the odd
            // culture.
            CultureInfo.CurrentCulture = before;
        }
    }
}
