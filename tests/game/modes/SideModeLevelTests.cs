/*
 * Runs real levels of the side modes from launch to result, with Autoplay either playing or
 * standing idle. The first test checks that playing wins and waiting loses, and that the matching
 * panel appears. The second checks the advice on the panel after a loss.
 */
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

    [Theory]
    [InlineData(14)]
    [InlineData(25)]
    public void A_lost_side_mode_repeats_its_own_tip_and_not_the_counsel_about_towns(int level)
    {
        using var game = new HeadlessGame(new Launch { Level = level });

        Autoplay.Play(game, idle: true);

        var advice = game.WaitFor<GameLostPanel>().adviceText.Text;
        // The expected tip is looked up in the current language, so the test does not depend on
        // one translation. The general counsel is ruled out separately, in case a tip should ever
        // carry the same text.
        Assert.Equal(GameTipDataSO.ForLevel(level).ContentIn(LanguageManager.Instance.currentLanguage), advice);
        Assert.NotEqual(LanguageManager.GetText("defeatAdvice"), advice);
    }
}
