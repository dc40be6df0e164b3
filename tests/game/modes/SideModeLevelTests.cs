namespace Veldrun.Tests;

public sealed class SideModeLevelTests
{
    [Theory]
    [InlineData(14, false, LevelResult.Win)]
    [InlineData(14, true, LevelResult.Loss)]
    [InlineData(19, false, LevelResult.Win)]
    [InlineData(25, false, LevelResult.Win)]
    [InlineData(25, true, LevelResult.Loss)]
    public void The_first_level_of_a_mode_is_won_by_playing_and_lost_by_waiting(int level, bool idle, string outcome)
    {
        using var game = new HeadlessGame(new Launch { Level = level });

        Assert.Equal(outcome, Autoplay.Play(game, idle).outcome);
        Assert.NotNull(idle ? game.WaitFor<GameLostPanel>() : game.WaitFor<GameWinPanel>());
    }
}
