/*
 * Ends levels by victory or defeat and checks the result panel, the saved rewards and the upgrade
 * book that follows. Victories go through Win, which forces the end, while the defeat is played
 * out by a real march. Save outlives a restart, so the second victory is measured against what the
 * first one left.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Game.PaperUpgradePageCoverButton;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class ResultPanelTests
{
    [Fact]
    public void Only_the_first_victory_pays_tallies_while_each_pays_scrolls()
    {
        using var game = TestGame.War(DuelMap());

        var panel = Win(game, kills: 149);
        Assert.Equal((2, 2, 2), (Save.tallyCount, panel.tallyList.Count, Save.scrollcount));
        Assert.Equal("Slain in the field 149  Loot ×2", panel.scrollLootText.Text);

        // The second win adds one scroll for 50 kills (2 to 3) but no tally, so the tally total
        // stays at 2 and the new panel lists none.
        panel = Win(game.Restart(Sketch.Level, DuelMap()).ConfirmIntro(), kills: 50);
        Assert.Equal((2, 0, 3), (Save.tallyCount, panel.tallyList.Count, Save.scrollcount));
    }

    [Theory]
    [InlineData(1, CoverType.UpgradeTree)]
    [InlineData(2, CoverType.SoldiersTraining)]
    [InlineData(3, CoverType.PartitionResearch)]
    [InlineData(4, null)]
    [InlineData(5, CoverType.RuneMatching)]
    public void The_first_levels_open_the_pages_of_the_book(int level, CoverType? page)
    {
        using var game = new HeadlessGame(new Launch { Level = level, File = DuelMap() }).ConfirmIntro();

        Win(game, kills: 0);
        var book = game.Click("confirm").WaitFor<PaperUpgradePanel>();

        // The cast to a nullable type makes an empty list give null, as level 4 expects, instead
        // of the enum's default value. Two unlocked pages would throw.
        Assert.Equal(page, Save.unlockedFuncList.Cast<CoverType?>().SingleOrDefault());
        Assert.True(game.CanReach(book.continueButton.Object));
    }

    [Fact]
    public void A_defeat_counsels_on_towns_pays_nothing_and_leads_to_the_restart()
    {
        using var game = TestGame.War(Town(Player, 0), Town(Enemy, 10));

        var panel = game.March(1, 0).WaitFor<GameLostPanel>();
        Assert.Equal(LanguageManager.GetText("defeatAdvice"), panel.adviceText.Text);
        var book = game.Click("confirm").WaitFor<PaperUpgradePanel>();

        Assert.True(game.CanReach(book.restartButton.Object));
        Assert.Equal((0, 0), (Save.tallyCount, Save.passedSceneList.Count));
    }

    private static GameWinPanel Win(HeadlessGame game, int kills)
    {
        // The count must be set before GameWin, because the panel reports it.
        SoldiersManager.Instance.enemySoldierKilledBySoldierCount = kills;
        GameManager.Instance.GameWin();
        return game.WaitFor<GameWinPanel>();
    }
}
