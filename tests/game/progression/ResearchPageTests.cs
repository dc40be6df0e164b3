/*
 * Tests two pages of the upgrade book: the catalogue of buildings and the strategy studies paid
 * for with scrolls. Cards and Rows unlock and open the page and return what it shows. After a
 * restart they are called again, since the old objects belong to the game before it.
 */
using static Veldrun.Game.PaperUpgradePageCoverButton;
using static Veldrun.Game.Partition;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class ResearchPageTests
{
    [Fact]
    public void A_building_is_known_once_anyone_has_held_it_and_wears_a_dot_until_it_is_seen()
    {
        // The granary is held by the enemy, not the player, and still has to become known. No one
        // holds an arsenal, so that card keeps its question marks.
        using var game = TestGame.War(Sketch.Town(Player), Sketch.Town(Enemy, kind: BuildingType.Granary));
        var cards = Cards(game.Restart());

        Assert.Equal(("Granary", "???"), (cards[BuildingType.Granary].titleText.Text, cards[BuildingType.Arsenal].titleText.Text));
        Assert.DoesNotContain(BuildingType.SpecialForces, cards.Keys);

        // Pointing at the card counts as seeing it. The town is never pointed at and must keep its
        // dot after the restart.
        game.Hover(cards[BuildingType.Granary].Object);
        Assert.Null(cards[BuildingType.Granary].remindEffect);

        cards = Cards(game.Restart());
        Assert.Null(cards[BuildingType.Granary].remindEffect);
        Assert.NotNull(cards[BuildingType.Town].remindEffect);
    }

    [Fact]
    public void A_study_costs_scrolls_opens_the_next_and_outlasts_a_restart()
    {
        using var game = TestGame.Title();
        var rows = Rows(game);
        Assert.Equal([true, false, false, false], rows.Select(row => row.unlocked));

        // One scroll short, so the study must fail and keep the scrolls. The single scroll added
        // later then completes the price and leaves zero.
        PaperDataManager.Instance.AddScroll(rows[0].price - 1);
        game.Click(rows[0].upgradeButton);
        Assert.Equal(0, rows[0].level);
        Assert.Contains("buyFail", game.Sounds.Played.Keys);

        PaperDataManager.Instance.AddScroll(1);
        rows = Rows(game.Click(rows[0].upgradeButton).Restart());
        Assert.Equal((1, 0), (rows[0].level, Save.scrollcount));
        Assert.Equal([true, true, false, false], rows.Select(row => row.unlocked));
    }

    [Fact]
    public void A_finished_study_takes_no_more_scrolls()
    {
        using var game = TestGame.Title();
        PaperDataManager.Instance.AddScroll(100);
        var row = Rows(game)[0];
        var prices = row.currentStrategyResearchDataSO.priceList;

        // Presses once per price, yet one press too many: the level ends at Count - 1 and the last
        // price is never taken. Calling the handler directly also tests it once the button is out
        // of reach.
        prices.ForEach(_ => row.UpgradeButtonClick());

        Assert.Equal((prices.Count - 1, 100 - prices.SkipLast(1).Sum()), (row.level, Save.scrollcount));
        Assert.Equal(row.slider.MaxValue, row.slider.Value);
        Assert.False(game.CanReach(row.upgradeButton.Object));
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so two cards for one building type would fail the
    /// test.
    /// </summary>
    private static Dictionary<BuildingType, PartitionDataContainer> Cards(HeadlessGame game) => game
        .UnlockAndOpen(CoverType.PartitionResearch).All<PartitionDataContainer>()
        .ToDictionary(card => card.currentPartitionTypeDataSO.partitionBuildingType);

    private static List<StrategyResearchContainer> Rows(HeadlessGame game) =>
        game.UnlockAndOpen(CoverType.StrategyResearch).All<StrategyResearchContainer>();
}
