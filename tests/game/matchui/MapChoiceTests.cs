/*
 * Checks the choices that the map puts before the player: relics from a treasure, a building for a
 * foundation and the starting region. Most tests begin with Capture, whose march takes a special
 * town, then wait for the panel, make or refuse a choice and see whether the game runs on. The
 * panels take clicks only after a short delay, so the tests let time pass before they choose.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Game.Partition;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class MapChoiceTests
{
    [Fact]
    public void A_treasure_offers_three_relics_and_one_redraw_and_the_pick_joins_the_bar()
    {
        using var game = Capture(BuildingType.Treasure);
        var panel = game.WaitFor<RelicChoosePanel>();
        Assert.True(game.IsPaused);
        // The panel is up and the game paused, yet a card does not take a click at this moment.
        Assert.False(game.CanReach(panel.containerList[0].Object));

        // Keeps one card of the first offer to show that the redraw replaces it.
        var first = game.Run(2).Find<RelicContainer>();
        var redrawn = game.Click("refresh").All<RelicContainer>();
        Assert.DoesNotContain(first, redrawn);
        // The only redraw is spent, so a second click must leave the very same cards in place.
        Assert.Equal(redrawn, game.Click("refresh").All<RelicContainer>());
        Assert.Equal(3, redrawn.DistinctBy(card => card.currentRelicDataSO).Count());

        game.Click(redrawn[1]);
        Assert.False(game.IsPaused);
        Assert.Same(redrawn[1].currentRelicDataSO, Assert.Single(game.All<RelicDisplayContainer>()).currentRelicDataSO);
    }

    [Fact]
    public void A_click_that_lands_as_the_relics_come_up_picks_none_of_them()
    {
        using var game = Capture(BuildingType.Treasure);
        var panel = game.WaitFor<RelicChoosePanel>();
        var card = panel.containerList[0].Object;
        // Waits until the element two levels above the card has grown to 90 percent of its size,
        // when the card is plain to see but must not react yet.
        game.RunUntil(() => card.Parent!.Parent!.LocalScale.X >= 0.9f);

        var takeNone = game.Controls.First(each => each.Name == "takeNoRelic");
        foreach (var meantForTheMap in new[] { card, takeNone })
        {
            // Clicks a point on the screen and not the card itself, as a player would who was
            // still aiming at the map.
            game.Click(game.PointOf(meantForTheMap));
            Assert.Equal((true, 0), (game.IsPaused, game.All<RelicDisplayContainer>().Count));
        }
        Assert.False(game.CanReach(card));

        // The card must open up within one second, so picking is only delayed and not blocked.
        game.RunUntil(() => game.CanReach(card), 1).Click(card);
        Assert.Equal((false, 1), (game.IsPaused, game.All<RelicDisplayContainer>().Count));
    }

    [Fact]
    public void A_treasure_can_be_left_untouched()
    {
        using var game = Capture(BuildingType.Treasure);
        game.WaitFor<RelicChoosePanel>();

        game.Run(2).Click("takeNoRelic");

        Assert.Equal((false, 0), (game.IsPaused, game.All<RelicDisplayContainer>().Count));
    }

    [Fact]
    public void The_relic_bar_stacks_equal_relics_and_describes_them()
    {
        using var game = Duel();
        var relics = Resources.LoadAll<RelicDataSO>(RelicDataSO.Folder);
        foreach (var index in new[] { 0, 1, 0 }) RelicDataManager.Instance.AddRelic(relics[index]);

        var icons = game.All<RelicDisplayContainer>();
        // Relic 0 was added twice and relic 1 once, so two icons show counts 2 and 1. They stand
        // 80 apart, centred on the bar at -40 and 40.
        Assert.Equal([(2, -40f), (1, 40f)], icons.Select(icon => (icon.count, icon.Object.LocalPosition.X)));
        Assert.Contains("Reclaimed Land", game.Hover(icons[0].Object).Texts);
        Assert.DoesNotContain("Reclaimed Land", game.Hover(Screen.Center).Texts);
    }

    [Fact]
    public void A_foundation_offers_the_known_buildings_with_the_redraws_that_were_bought()
    {
        using var game = Capture(BuildingType.Foundation);
        // The save is changed while the march is under way, before the test waits for the panel
        // that depends on it.
        var save = GameFile.CurrentGameFile;
        save.unlockedBuildingTypeList = [BuildingType.Paddy, BuildingType.Wall, BuildingType.Treasure];
        // Level 2 of this upgrade gives two redraws. The label reads 1 after the first click and 0
        // after the second, and the third click changes nothing.
        save.upgradeTreeLevelList.Add(new() { upgradeTreeDataSOName = "-4 2 think twice", level = 2 });
        var panel = game.WaitFor<FoundationBuildPanel>();

        game.Run(1.5f).Click("refresh");
        Assert.Equal("Reroll(1)", panel.refreshText.Text);
        game.Click("refresh").Click("refresh");
        Assert.Equal(("Reroll(0)", 2, true), (panel.refreshText.Text, panel.containerList.Count, game.IsPaused));

        game.Click(panel.containerList.Single(card => card.partitionTypeDataSO.partitionBuildingType == BuildingType.Paddy));
        Assert.Equal((BuildingType.Paddy, false), (game.Towns[1].thisBuildingType, game.IsPaused));
        Assert.Null(SelectManager.Instance.currentFromPartition);
    }

    [Fact]
    public void A_foundation_with_nothing_to_offer_does_not_hold_up_the_game()
    {
        using var game = Capture(BuildingType.Foundation);
        // With no building unlocked the capture has nothing to offer. The 0.2 seconds after it
        // give a panel time to appear if one were coming.
        Save.unlockedBuildingTypeList.Clear();

        game.RunUntil(() => game.Towns[1].factionIndex == Player).Run(0.2f);

        Assert.Equal((false, null), (game.IsPaused, game.Find<FoundationBuildPanel>()));
    }

    [Fact]
    public void The_starting_region_can_be_changed_until_it_is_confirmed()
    {
        var level = Sketch.War(Town(Neutral), Town(Neutral), Town(Enemy));
        level.data.playerBeginChoosePartition = true;
        using var game = TestGame.War(level);

        // The second pick replaces the first, so town 0 is neutral again and only town 1 belongs
        // to the player once confirmed.
        game.Click(game.Towns[0]).Run(0.3f).Click(game.Towns[1]).Run(0.3f).Click("startHere");

        Assert.Equal([Neutral, Player, Enemy], game.Towns.Select(town => town.factionIndex));
        Assert.Equal((GameManager.GameState.Idle, null), (game.State, game.Find<ChooseFirstPartitionPanel>()));
    }

    /// <summary>
    /// Sends the player's soldiers from town 0, which holds 20, to the special town 1 with its
    /// single defender. It returns before the outcome is awaited, so a test can still prepare the
    /// save.
    /// </summary>
    private static HeadlessGame Capture(BuildingType kind) =>
        TestGame.War(Town(Player, 20), Town(Neutral, 1, kind), Town(Enemy)).March(0, 1);
}
