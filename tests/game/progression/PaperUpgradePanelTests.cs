/*
 * Tests the upgrade book as a whole: which ways out it shows after a win, a loss or from the
 * title, and how its covers lead to pages and announce what is new. The tests reach the book by
 * ending a level and confirming, or by clicking titleBook. Cover and ShownWaysOut then find what
 * the player could click, and the state is read from the open PaperUpgradePanel.
 */
using static Veldrun.DevTool.Sketch;
using CoverType = Veldrun.Game.PaperUpgradePageCoverButton.CoverType;
using PanelState = Veldrun.Game.PaperUpgradePanel.PanelState;

namespace Veldrun.Tests;

public sealed class PaperUpgradePanelTests
{
    [Theory]
    [InlineData(true, Level + 1)]
    [InlineData(false, Level)]
    public void After_a_victory_the_book_leads_on_and_after_a_defeat_it_restarts(bool won, int nextScene)
    {
        using var game = TestGame.Duel();
        if (won) GameManager.Instance.GameWin();
        else GameManager.Instance.GameLost();

        var book = game.RunUntil(() => game.Reachable("confirm") != null).Run(1).Click("confirm").WaitFor<PaperUpgradePanel>();
        var wayOn = won ? book.continueButton : book.restartButton;
        // The whole list is compared, so the other way on and the plain close button must both be
        // hidden.
        Assert.Equal([wayOn, book.backToMapButton], ShownWaysOut(book));

        game.Click(wayOn).WaitFor<LevelDetailPanel>();
        Assert.Equal(nextScene, GameManager.Instance.CurrentSceneIndex());
    }

    [Theory]
    [InlineData(true, new[] { PanelState.Title, PanelState.UpgradeTree })]
    [InlineData(false, new PanelState[0])]
    public void No_page_of_the_book_leads_past_a_lost_level(bool won, PanelState[] pagesLeadingOn)
    {
        // With everything unlocked, no page is left out merely because its cover is still shut.
        using var game = TestGame.War(TestGame.DuelMap(), "allUnlocked");
        if (won) GameManager.Instance.GameWin();
        else GameManager.Instance.GameLost();
        var book = game.RunUntil(() => game.Reachable("confirm") != null).Run(1).Click("confirm").WaitFor<PaperUpgradePanel>();

        // The query is lazy: pages are turned only when Assert.Equal walks through it, one by one
        // in the order of the enum.
        var leadingOn = Enum.GetValues<PanelState>().Where(page =>
        {
            book.thisPanelState = page;
            book.ShowPanel();
            return game.Run(0.5f).Reachable("nextLevel") != null;
        });

        Assert.Equal(pagesLeadingOn, leadingOn);
    }

    [Fact]
    public void From_the_title_the_book_only_closes_and_gives_the_music_back()
    {
        // Four seconds let the music of the title settle before it is noted for the comparison at
        // the end.
        using var game = TestGame.Title().Run(4);
        var titleMusic = game.Sounds.Music;

        var book = game.Click("titleBook").WaitFor<PaperUpgradePanel>();
        Assert.Equal([book.closeButton], ShownWaysOut(book));
        Assert.NotEqual(titleMusic, game.Run(4).Sounds.Music);

        game.Click(book.closeButton).Run(4);
        Assert.Null(PaperUpgradePanel.instance);
        Assert.Equal(titleMusic, game.Sounds.Music);
    }

    [Theory]
    [InlineData(CoverType.UpgradeTree, PanelState.UpgradeTree, true)]
    [InlineData(CoverType.RuneMatching, PanelState.RuneMatching, true)]
    [InlineData(CoverType.SoldiersTraining, PanelState.SoldiersTraining, false)]
    [InlineData(CoverType.PartitionResearch, PanelState.PartitionResearch, false)]
    [InlineData(CoverType.HerosManager, PanelState.HeroManager, false)]
    [InlineData(CoverType.StrategyResearch, PanelState.StrategyResearch, false)]
    public void A_cover_opens_its_page_once_unlocked_and_is_new_until_then(CoverType cover, PanelState page, bool showsMoney)
    {
        using var game = TestGame.Title();
        var book = game.Click("titleBook").WaitFor<PaperUpgradePanel>();
        // The cover is still locked, so this click must leave the book on its title page.
        game.Click(Cover(game, cover));
        Assert.Equal(PanelState.Title, book.thisPanelState);

        PaperDataManager.Instance.TryUnlockFunc(cover);
        // The book is closed and opened again after the unlock, so both the panel and the cover
        // have to be fetched anew.
        book = game.Click(book.closeButton).Click("titleBook").WaitFor<PaperUpgradePanel>();
        var card = Cover(game, cover);
        Assert.True(card.remindEffect.Exists());
        // The click waits until the cover's background is gone, for at most two seconds, because
        // the page opens only then.
        game.RunUntil(() => !card.cardBG.IsActive, seconds: 2).Click(card);
        Assert.Equal((page, showsMoney), (book.thisPanelState, book.moneyPanel.IsRunning));

        game.Click(book.backButton);
        Assert.Equal((PanelState.Title, false), (book.thisPanelState, card.remindEffect.Exists()));
        game.Restart();
        // Seeing the page has to clear the reminder in the save too, or the dot would return with
        // the next start.
        Assert.Empty(GameFile.CurrentGameFile.remindFuncList);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_rune_cover_keeps_its_dot_while_a_draw_can_be_paid(int tallies, bool dotted)
    {
        using var game = TestGame.Title("allUnlocked");
        PaperDataManager.Instance.AddTally(tallies);
        game.Click("titleBook").WaitFor<PaperUpgradePanel>();

        // A visit to the page normally removes the dot. Here it has to stay with 10 tallies, the
        // price of one draw, and go with 9.
        game.Click(Cover(game, CoverType.RuneMatching)).Click("back");

        Assert.Equal(dotted, Cover(game, CoverType.RuneMatching).remindEffect.Exists());
    }

    [Fact]
    public void A_cover_that_opened_its_page_lies_flat_again_when_the_reader_comes_back()
    {
        using var game = TestGame.Title();
        PaperDataManager.Instance.TryUnlockFunc(CoverType.UpgradeTree);
        game.Click("titleBook").WaitFor<PaperUpgradePanel>();
        var card = Cover(game, CoverType.UpgradeTree);
        // The pointer rests on the cover first, so that the cover is in its hovered state when the
        // click opens the page.
        game.RunUntil(() => !card.cardBG.IsActive, seconds: 2).Hover(card.Object).Run(0.5f).Click(card).Run(0.5f);

        // Moves the pointer away, so that a scale other than one could only be left over from
        // before the page was opened.
        game.Click("back").Hover(Vector2.Zero).Run(0.5f);

        Assert.Equal(Vector2.One, card.Object.LocalScale);
    }

    /// <summary>
    /// Single makes the test fail at once if a type has no cover or more than one.
    /// </summary>
    private static PaperUpgradePageCoverButton Cover(HeadlessGame game, CoverType type) =>
        game.All<PaperUpgradePageCoverButton>().Single(cover => cover.thisCoverType == type);

    /// <summary>
    /// The order of this array is the order in which the tests list the buttons they expect.
    /// </summary>
    private static IEnumerable<Button> ShownWaysOut(PaperUpgradePanel book) =>
        new[] { book.closeButton, book.continueButton, book.restartButton, book.backToMapButton }.Where(button => button.IsRunning);
}
