/*
 * Plays headless games to check that counted events raise named achievements and that figures
 * outlive a restart or a crash. The tests act through PlayerDataManager, GameManager or a march,
 * then read the achievements back from the file store, so a name has to be written out to count.
 * Tests that expect achievements start the game with the Store switch.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class StatisticsTests
{
    private const string Store = nameof(DebugManager.useSteamworks);

    /// <summary>
    /// Loads the file again at each access and treats a missing list as empty, so it can be
    /// compared before anything was raised.
    /// </summary>
    private static List<string> Achievements => Files.Load<List<string>>(FileStoreClient.FileName) ?? [];

    [Fact]
    public void A_count_runs_on_across_restarts_and_raises_its_achievement_at_the_threshold()
    {
        using var game = Level(1, Store);
        // Nineteen coins stay one short of the threshold. The twentieth comes after the restart
        // and raises the achievement only if the 19 were carried over.
        for (var i = 0; i < 19; i++) PlayerDataManager.Instance.CoinAddOne();
        Assert.Empty(Achievements);

        game.Restart(level: 1);
        PlayerDataManager.Instance.CoinAddOne();
        Assert.Equal(["show me the money"], Achievements);
    }

    [Fact]
    public void A_crash_keeps_the_figures_of_the_levels_before()
    {
        using var game = Level(1);
        PlayerDataManager.Instance.KillEnemySoldier();
        game.Engine.Scenes.LoadNow(0);

        // The first game is not disposed yet, so the kill has to be in storage already, written
        // when scene 0 replaced the level.
        using var afterTheCrash = new HeadlessGame(game.Launch);
        Assert.Equal(1, PlayerDataManager.Instance.killEnemySoldiersCount);
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void Only_the_capture_of_the_tenth_town_makes_a_lord(int held, bool raised)
    {
        // The neutral town at index 0 is the target. With 9 held its capture makes ten and raises
        // the achievement; with 10 held it makes eleven and raises nothing.
        RegionEntry[] towns = [Town(Neutral, 0), .. Enumerable.Range(0, held).Select(_ => Town(Player)), Town(Enemy)];
        foreach (var (index, town) in towns.Index()) town.at = Ui.GridCell(index, 4, new(2.6f));
        using var game = War(Sketch.War(towns), Store);

        game.March(1, 0).RunUntilMarchesEnd();

        Assert.Equal(raised ? ["rise of a lord"] : [], Achievements);
    }

    [Theory]
    [InlineData(PlatformKind.Desktop, true, true)]
    [InlineData(PlatformKind.Desktop, false, false)]
    [InlineData(PlatformKind.Android, true, false)]
    public void A_victory_reaches_the_store_only_on_a_desktop_with_the_switch(PlatformKind platform, bool switchedOn, bool reaches)
    {
        using var game = new HeadlessGame(new Launch { Level = 1, Platform = platform, Switches = switchedOn ? [Store] : [] });

        game.ConfirmIntro();
        GameManager.Instance.GameWin();

        Assert.Equal(reaches ? ["just getting started"] : [], Achievements);
    }
}
