/*
 * Follows a match through its states: choosing a start, playing, pausing, and winning or losing.
 * The tests drive a headless game by keys, clicks and direct calls, let game time pass with Run,
 * and then read the state, the panels and the saved progress. Flow, Save and the canvas are
 * static, so they refer to the game that the test has just started.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Game.GameManager;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public class GameFlowTests
{
    private static GameManager Flow => GameManager.Instance;

    [Theory]
    [InlineData(Key.Up, Key.Up, true)]
    [InlineData(Key.Up, Key.Down, true)]
    [InlineData(Key.Down, Key.Up, false)]
    [InlineData(Key.Down, Key.Down, false)]
    public void A_level_ends_once_and_the_first_ending_stands(Key first, Key second, bool won)
    {
        using var game = Duel();

        // With Space held, Up wins and Down loses. The second key comes before any panel is up and
        // must change nothing.
        game.Hold(Key.Space).Press(first).Press(second).Run(1.8f);
        // The state is decided at once, but the panel comes later: not yet after 1.8 seconds, and
        // there after 2.8.
        Assert.Null(game.Find<GameWinPanel>() ?? (object?)game.Find<GameLostPanel>());
        game.Run(1);

        Assert.Equal(won ? GameState.Win : GameState.Lost, game.State);
        Assert.Equal(won ? (1, 0) : (0, 1), (game.All<GameWinPanel>().Count, game.All<GameLostPanel>().Count));
        // A win opens the level after the one played; a defeat leaves the progress at 1.
        Assert.Equal(won ? Sketch.Level + 1 : 1, Save.reachedLevelMax);
    }

    [Fact]
    public void Winning_an_earlier_level_takes_no_progress_away_and_greed_pays_out()
    {
        using var game = Duel();
        // Progress is already further than this win could bring it, so the win must not set it
        // back.
        Save.reachedLevelMax = 7;
        PaperRunesManager.Instance.greed = 1.5f;

        Flow.GameWin();

        Assert.Equal(7, Save.reachedLevelMax);
        Assert.Equal(4, game.Find<SpawnCoinLogic>()!.count);
    }

    [Fact]
    public void The_title_cannot_be_won_or_lost()
    {
        using var game = Title();

        // The same keys that end a match are pressed here, and the title ignores them.
        game.Hold(Key.Space).Press(Key.Up).Press(Key.Down);

        Assert.Equal(GameState.Idle, game.State);
    }

    [Fact]
    public void The_level_timer_stands_in_a_pause_and_a_new_speed_holds_from_the_resume()
    {
        using var game = Duel().Press(Key.Escape);
        var paused = Flow.levelTimer;

        Settings.SetFloat(GameSpeedKey, 1.5f);
        // Loading the speed during a pause must not set the clock going; it is applied at the
        // resume.
        Flow.LoadGameSpeed();
        game.Run(1).Press(Key.Escape);
        Assert.Equal(paused, Flow.levelTimer);
        // The second Escape neither resumes the game nor opens another panel. The resume button
        // does that below.
        Assert.Single(game.All<PausePanel>());

        GameCanvas.Instance.PausePanelResumeButtonClick();
        game.Run(2);
        // Two seconds at the new speed of 1.5 add 3 to the timer.
        Assert.Equal(paused + 3, Flow.levelTimer, 0.05f);
    }

    [Fact]
    public void The_escape_that_cancels_a_command_does_not_open_the_pause_menu()
    {
        using var game = Duel();
        game.Find<CommandPanel>()!.GeneralAttack();
        // The command itself pauses the game while it waits for a target, so the Escape below has
        // a pause to end.
        Assert.True(game.Frame().IsPaused);

        game.Press(Key.Escape);

        Assert.False(game.IsPaused);
        Assert.Null(game.Find<PausePanel>());
    }

    [Fact]
    public void The_player_starts_from_the_last_neutral_town_that_he_picked()
    {
        var level = Sketch.War(Town(Neutral), Town(Neutral), Town(Neutral, kind: Partition.BuildingType.WasteLand), Town(Enemy));
        level.data.playerBeginChoosePartition = true;
        using var game = TestGame.War(level);
        Assert.Equal(GameState.PlayerChoosePartition, game.State);

        // Each town is clicked in turn, the wasteland and the enemy's too. Those two cannot be
        // picked, so the choice stays with the second town.
        foreach (var town in game.Towns) game.Click(town).Run(0.5f);
        game.Click("startHere");

        Assert.Equal([Neutral, Player, Neutral, Enemy], game.Towns.Select(town => town.factionIndex));
        Assert.Equal(GameState.Idle, game.State);
    }

    /// <summary>
    /// The segment is the level divided by ten, rounded down: 9 gives 0, 10 gives 1 and 37 gives 3.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(37, 3)]
    public void Difficulty_rises_every_ten_levels(int level, int segment)
    {
        using var game = new HeadlessGame(new Launch { Level = level, File = DuelMap() });

        var curve = Resources.Load<GameDifficultCurveDataSO>(GameDifficultCurveDataSO.AssetPath)!;
        Assert.Equal(curve.levelSegments[segment].difficult, Flow.levelDifficult);
    }
}
