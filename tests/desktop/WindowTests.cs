/*
 * Starts the game's executable as a process of its own and judges it by what a player or a shell
 * would see: the save on disk, the exit code and the two output streams. The war is played on a
 * virtual desktop with clicks whose places come from a headless twin of the same level and pixel
 * size. The other tests start the game without a display and read what it prints.
 */
using System.Diagnostics;

namespace Veldrun.Tests;

public class WindowTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    [Fact]
    public void A_war_is_won_with_the_mouse_in_a_real_window_and_the_win_outlasts_the_game()
    {
        // A game without a window shows where everything will be.
        using var twin = new HeadlessGame(new Launch { Level = 1, Pixels = VirtualDesktop.Pixels });
        twin.WaitFor<LevelDetailPanel>();
        // Taken while the intro is still open, since confirming it comes next; the towns are
        // located after that.
        var start = twin.Reachable("startLevel")!.Position;
        twin.ConfirmIntro().Run(2);
        var towns = twin.Towns.ConvertAll(town => twin.PointOf(town.Object));
        var (home, enemy) =
            (towns[twin.Towns.FindIndex(town => town.IsPlayers)], towns[twin.Towns.FindIndex(town => town.factionIndex == 1)]);

        using var desktop = new VirtualDesktop();
        var game = desktop.Play("--level", "1", "--switch", "playerTenTimesSpawningSpeed", "--switch", "enemiesDontSpawningSoldiers");
        // The save file is the only sign of progress from the other process. The loop also ends
        // when time runs out or the game exits, so the asserts below must tell a win from a
        // failure.
        for (var clock = Stopwatch.StartNew(); ReachedLevel(desktop) < 2 && clock.Elapsed < Patience && !game.HasExited;)
        {
            // No click is timed, so the round is repeated. It is of odd length, or a stray pick could turn every march around.
            foreach (var point in new[] { start, home, enemy, enemy, home, enemy, enemy }) desktop.Click(point);
        }

        desktop.Close(game);
        // Waiting comes first because the next line reads the error stream to its end, even when
        // the exit code is 0, and that would hang on a game that ignores the signal.
        Assert.True(game.WaitForExit(Patience));
        Assert.True(game.ExitCode == 0, game.StandardError.ReadToEnd());
        Assert.Equal(2, ReachedLevel(desktop));
    }

    [Theory]
    [InlineData("", "xvfb-run")]
    [InlineData("--level 101", "There is no level 101")]
    [InlineData("--fly", "Usage")]
    public void A_start_that_cannot_work_says_why_and_fails(string arguments, string advice)
    {
        // Dropping empty entries turns "" into no arguments at all, not into one empty argument.
        using var game = VirtualDesktop.StartGame(display: null, arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        var said = game.StandardError.ReadToEnd() + game.StandardOutput.ReadToEnd();
        game.WaitForExit();

        Assert.Contains(advice, said, StringComparison.Ordinal);
        Assert.NotEqual(0, game.ExitCode);
    }

    [Fact]
    public void Asking_for_the_switches_lists_them_and_starts_nothing()
    {
        using var game = VirtualDesktop.StartGame(display: null, "--switch", "?");

        var (said, complaint) = (game.StandardOutput.ReadToEnd(), game.StandardError.ReadToEnd());
        game.WaitForExit();

        Assert.Equal((0, ""), (game.ExitCode, complaint));
        Assert.Equal(DebugManager.SwitchNames, said.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// Gives 0 as long as no save exists, which keeps the clicking loop going until the game first
    /// writes one.
    /// </summary>
    private static int ReachedLevel(VirtualDesktop desktop) =>
        new DiskStorage(desktop.DataFolder.FullName).Read("save.json") is { } save
            ? System.Text.Json.Nodes.JsonNode.Parse(save)!["reachedLevelMax"]!.GetValue<int>()
            : 0;
}
