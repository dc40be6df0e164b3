/*
 * Tests the rune page of the upgrade book: drawing runes for tallies, merging equal ones and
 * equipping them on a bar with limited room. OpenPage writes tallies and runes straight into the
 * save before it opens the page, and Owned reads them back for comparison. What equipped runes are
 * worth is read from PaperRunesManager, so both the stored runes and their effect are checked.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Game.PaperUpgradePageCoverButton;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class RunePageTests
{
    /// <summary>
    /// Looked up on each use, and valid only while the page is open.
    /// </summary>
    private static PaperRuneMatchingPanel Page => PaperRuneMatchingPanel.instance!;

    [Fact]
    public void Runes_that_were_drawn_merged_and_equipped_are_in_force_after_a_restart()
    {
        using var game = OpenPage(tallies: 20);
        var draw = game.Click("runeDraw").WaitFor<DrawRunePanel>();
        // Leaves one kind on the reel, so both draws give the same rune and can be merged.
        draw.runeDataSOs.RemoveAll(kind => kind.runeKey != "replenish");
        // The first draw runs its full time and the second is skipped, which covers both ways a
        // draw can end.
        game.Click("runeDrawStart").Run(5.1f).Click("runeDrawStart").Click("runeDrawSkip").Click("confirm");

        var merge = game.Click("runeMerge").WaitFor<RuneMergePanel>();
        game.Click(merge.containerList[0]).Click(merge.containerList[1]).Click("runeMergeStart").Click("ui/close");
        // Two runes have become one, so there must be a single card, and this click equips it.
        game.Click(Assert.Single(Page.containerList));

        // Recruitment is off, so the soldiers gained below can come only from the rune.
        game.Restart(Sketch.Level, Sketch.War(Town(0, 10), Town(1, 0))).WithoutRecruitment().ConfirmIntro();
        var before = game.Towns[0].soldierCount;
        Assert.Equal((0, 1.5f), (Save.tallyCount, PaperRunesManager.Instance.replenish));
        Assert.Equal(before + 4, game.Run(31).Towns[0].soldierCount);
    }

    [Fact]
    public void A_full_bar_takes_a_rune_only_after_giving_one_up()
    {
        using var game = OpenPage(0, [.. Enumerable.Range(0, 5).Select(_ => Rune("speed", equipped: true)), Rune("burn")]);

        // The sixth rune finds five places taken. Clicking a rune on the bar does not free one
        // either, so the count stays 5/5.
        game.Click(Page.containerList[5]).Click(Page.equipmentContainerList[0]);
        Assert.Equal(("5/5", 0f), (Page.equippedRuneCountText.Text, PaperRunesManager.Instance.burn));

        game.Click(Page.containerList[0]);
        Assert.Equal("4/5", Page.equippedRuneCountText.Text);

        // Four runes are left at 1 each, which makes 4 for speed, and burn takes the free place
        // with 1.
        game.Click(Page.containerList[5]);
        Assert.Equal((4f, 1f), (PaperRunesManager.Instance.speed, PaperRunesManager.Instance.burn));
    }

    [Fact]
    public void Expansions_widen_the_bar_but_cannot_be_equipped_or_merged()
    {
        // Each expansion adds its level plus one to the five places: 5 + 3 + 1 = 9. The click
        // below must leave the count of equipped runes at 0.
        using var game = OpenPage(0, Rune("expansion", 2), Rune("expansion"));

        Assert.Equal("0/9", game.Click(Page.containerList[0]).Find<PaperRuneMatchingPanel>()!.equippedRuneCountText.Text);

        var merge = game.Click("runeMerge").WaitFor<RuneMergePanel>();
        game.Click(merge.containerList[0]);
        Assert.Empty(merge.inMergeArray);
    }

    [Fact]
    public void An_unknown_rune_is_shown_can_be_taken_off_and_stays_in_the_save()
    {
        using var game = OpenPage(0, Rune("forgotten", equipped: true));

        // The first click takes the rune off and the second must not put it back on, as the entry
        // in the save shows after the restart.
        game.Click(Page.containerList[0]).Click(Page.containerList[0]);
        Assert.Contains("Unknown Rune", game.Texts);

        game.Restart();
        Assert.Equal([("forgotten", 0, false)], Owned());
    }

    /// <summary>
    /// The rank counts from one, so level 2 is shown as Ⅲ, and level 10 is written in digits as 11.
    /// </summary>
    [Theory]
    [InlineData("speed", 2, "Ⅲ", "5.4%")]
    [InlineData("replenish", 1, "Ⅱ", "4.5")]
    [InlineData("burn", 10, "11", "17%")]
    public void A_card_tells_its_rank_and_its_worth(string key, int level, string rank, string worth)
    {
        using var game = OpenPage(0, Rune(key, level));

        game.Hover(Page.containerList[0].Object);

        Assert.Equal(rank, Page.containerList[0].levelText.Text);
        Assert.EndsWith($"<size=50><color=green>{worth}</color></size>", EffectCanvas.Instance.contentText.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_last_rune_of_a_long_library_can_be_reached_and_the_list_stays_there()
    {
        using var game = OpenPage(0, [.. Enumerable.Range(0, 60).Select(_ => Rune("speed"))]);
        Assert.False(game.CanReach(Page.containerList[^1].Object));

        // The pointer has to be over the list for the wheel to scroll it.
        game.Hover(Page.containerList[0].Object).Wheel(-20).Click(Page.containerList[^1]);

        Assert.True(Save.runeSingleList[^1].runeEquipped);
        // Equipping must not send the list back to the top, or the last card would be out of reach
        // again.
        Assert.True(game.CanReach(Page.containerList[^1].Object));
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    public void A_draw_takes_ten_tallies_and_gives_the_rune_shown_last(int tallies, int draws)
    {
        using var game = OpenPage(tallies);
        Assert.Equal(draws > 0, DrawRuneButton.instance!.remindEffect.Exists());

        var draw = game.Click("runeDraw").WaitFor<DrawRunePanel>();
        // At 4.8 seconds a paid draw is still on the reel: its rune is not in the save yet and the
        // panel cannot be closed. With 9 tallies nothing started, so closing stays possible.
        game.Click("runeDrawStart").Run(4.8f);
        Assert.Empty(Owned());
        Assert.Equal(draws == 0, game.CanReach(draw.closeButton.Object));

        game.Run(0.3f);
        // By now 5.1 seconds have passed. With no draws the expected list is empty, whatever the
        // reel shows.
        Assert.Equal(Enumerable.Repeat(draw.currentRuneDataSO?.runeKey, draws), Save.runeSingleList.Select(rune => rune.runeName));
        Assert.Equal((tallies - 10 * draws, false), (Save.tallyCount, DrawRuneButton.instance.remindEffect.Exists()));
        Assert.DoesNotContain(draw.runeDataSOs, kind => kind.canNotDraw || kind.ban);
    }

    [Fact]
    public void Draws_that_are_skipped_at_once_each_give_a_fresh_rune()
    {
        using var game = OpenPage(tallies: 50);
        var draw = game.Click("runeDraw").WaitFor<DrawRunePanel>();

        // Fifty tallies pay for five draws. Each is started and skipped within the same frame, so
        // the reel has had no time to turn.
        for (var i = 0; i < 5; i++)
        {
            draw.StartJumping();
            draw.SkipButtonClick();
            game.Frame().Frame();
        }

        Assert.Equal(5, Owned().Count);
        // Fails if skipping gave the same rune each time. Five equal runes by pure chance are
        // possible but unlikely.
        Assert.True(Owned().Distinct().Count() > 1);
    }

    [Fact]
    public void A_draw_is_not_lost_when_the_game_closes_during_the_reel()
    {
        using var game = OpenPage(tallies: 10);

        // The restart comes one second into the reel, when the tallies are spent and the rune has
        // not been shown.
        game.Click("runeDraw").Run(0.5f).Click("runeDrawStart").Run(1).Restart();

        Assert.Equal((0, 1), (Save.tallyCount, Owned().Count));
    }

    [Theory]
    [InlineData(1, 2, true)]
    [InlineData(0, 2, false)]
    public void A_merge_spends_exactly_the_selected_runes(int first, int second, bool equippedOneIsLeft)
    {
        using var game = OpenPage(0, Rune("speed", equipped: true), Rune("speed"), Rune("speed"));
        var merge = game.Click("runeMerge").WaitFor<RuneMergePanel>();

        // The three runes differ only in that the first is equipped. Choosing 1 and 2 must leave
        // it on the bar, while choosing 0 and 2 uses it up.
        game.Click(merge.containerList[first]).Click(merge.containerList[second]).Click("runeMergeStart").Run(0.5f);
        game.Click(merge.mergeResultContainer!);

        Assert.Empty(merge.inMergeArray);
        Assert.Equal([("speed", 1, false), ("speed", 0, equippedOneIsLeft)], Owned());
        // The merged rune does not take over the place on the bar, so speed falls to 0 when the
        // equipped one was spent.
        Assert.Equal(equippedOneIsLeft ? (1f, 1) : (0f, 0), (PaperRunesManager.Instance.speed, Page.equipmentContainerList.Count));
    }

    [Fact]
    public void Only_two_runes_are_selected_and_only_equal_ones_merge()
    {
        using var game = OpenPage(0, Rune("speed", 1), Rune("speed"), Rune("burn"));
        var merge = game.Click("runeMerge").WaitFor<RuneMergePanel>();
        var (cards, before) = (merge.containerList, Owned());

        // The third click is ignored because two are selected, and those two differ in level, so
        // the merge does nothing.
        game.Click(cards[0]).Click(cards[1]).Click(cards[2]).Click("runeMergeStart");
        Assert.Equal([cards[0], cards[1]], merge.inMergeArray);

        // Clicking a selected card again releases it. The new pair has equal levels but different
        // keys and is refused as well.
        game.Click(cards[0]).Click(cards[2]).Click("runeMergeStart");
        Assert.Equal([cards[1], cards[2]], merge.inMergeArray);
        Assert.Equal(before, Owned());
    }

    private static List<(string Key, int Level, bool Equipped)> Owned() =>
        Save.runeSingleList.ConvertAll(rune => (rune.runeName, rune.runeLevel, rune.runeEquipped));

    private static HeadlessGame OpenPage(int tallies, params RuneSingle[] runes)
    {
        // The save is filled before the book opens, because the page builds its cards from it.
        var game = TestGame.Title();
        (Save.tallyCount, Save.runeSingleList) = (tallies, [.. runes]);
        PaperDataManager.Instance.TryUnlockFunc(CoverType.RuneMatching);
        game.Click("titleBook").WaitFor<PaperUpgradePanel>();
        return game.Click(game.All<PaperUpgradePageCoverButton>().Single(cover => cover.thisCoverType == CoverType.RuneMatching)).Run(0.5f);
    }
}
