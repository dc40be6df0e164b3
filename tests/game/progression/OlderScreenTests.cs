/*
 * Tests the screens that belong to the older title: the level grid, the armoury with its upgrades
 * and abilities, and the clearing of the save. Most tests start from OlderTitle, give the player
 * money or progress through the managers and then click through the panels. Panels and their rows
 * are fetched again after a restart when the stored state is to be checked.
 */
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class OlderScreenTests
{
    [Fact]
    public void The_grid_starts_a_level_up_to_one_past_the_highest_won()
    {
        using var game = new HeadlessGame(new Launch { OlderTitle = true, Level = 6, File = DuelMap() }).ConfirmIntro();
        GameManager.Instance.GameWin();
        var grid = game.Restart().Run(1).Click("startGame").WaitFor<LevelPanel>();

        // Level 6 was won, so 7 may be chosen. The click on 8 has to leave the choice at 7.
        game.Click("7").Click("8");
        Assert.Equal(7, grid.currentChooseLevelIndex);

        // Holding S lifts the limit for this click. The key is released right after it, so that
        // the later clicks are ordinary ones.
        game.Hold(Key.S).Click("8").Hold(Key.S, down: false);
        Assert.Equal(8, grid.currentChooseLevelIndex);

        game.Click("1").Click("startLevel").RunUntil(() => Scenes.ActiveIndex == 1);
    }

    [Theory]
    [InlineData(20, 0)]
    [InlineData(21, 1)]
    [InlineData(100, 4)]
    public void The_grid_opens_on_the_page_of_the_next_level_and_ends_at_its_last(int reached, int page)
    {
        using var game = OlderTitle();
        DataManager.Instance.TrySetNewReachedLevel(reached);
        // The new level has to be saved by hand here, because the grid is opened only after a
        // restart.
        DataManager.Instance.SaveGameData();
        var grid = game.Restart().Run(1).Click("startGame").WaitFor<LevelPanel>();
        // Twenty levels go on a page: 20 is the last on page 0, 21 the first on page 1, and 100 is
        // still on page 4.
        Assert.Equal(page, grid.pageIndex);

        // Turns once per page, which is more than needed from any page, so the extra clicks must
        // not lead past the last one.
        for (var turn = 0; turn < grid.pageCount; turn++) game.Click("ui/right");
        Assert.Equal(85, grid.levelButtons[0].levelIndex);
    }

    [Fact]
    public void Upgrade_rows_open_one_after_another_and_sell_up_to_their_last_level()
    {
        using var game = OlderTitle();
        var rows = game.Click("armoury").WaitFor<UpgradePanel>().containerList;
        var prices = rows[0].upgradeDataSO.priceList;
        // One coin short of the first price, so the purchase below has to fail.
        MoneyManager.Instance.AddCoins(prices[0] - 1);

        game.Click(rows[0]).Click(rows[1]);
        Assert.Equal([true, false, false, false], rows.Select(row => row.unlocked));
        Assert.Contains("buyFail", game.Sounds.Played.Keys);

        // Brings the purse to exactly 1000: (prices[0] - 1) + (1001 - prices[0]).
        MoneyManager.Instance.AddCoins(1001 - prices[0]);
        // Seven presses for five levels. The last two must take no coins, as the sum of five
        // prices below shows.
        for (var press = 0; press < 7; press++) game.Click(rows[0].Object.FindBelow<PriceContainer>()!);

        rows = game.Restart().Run(1).Click("armoury").WaitFor<UpgradePanel>().containerList;
        Assert.Equal((5, 1000 - prices.Take(5).Sum()), (rows[0].level, MoneyManager.Instance.coinsCount));
        Assert.Equal([true, true, false, false], rows.Select(row => row.unlocked));
    }

    [Fact]
    public void Three_learned_abilities_can_be_equipped_and_are_on_the_bar_in_the_next_war()
    {
        using var game = OlderTitle();
        var panel = game.Click("armoury").WaitFor<UpgradePanel>();
        game.Click("armouryAbility").Run(0.2f);
        var cards = panel.abilityLearnPanel!.containerList[..4];
        // Pays for exactly four abilities, so no stone may be left over.
        MoneyManager.Instance.AddMagicStones(cards.Sum(card => card.abilityDataSO.unlockPrice));
        MoneyManager.Instance.AddCoins(10_000);

        // All four are learned, but the fourth finds three already equipped and stays off.
        foreach (var card in cards) game.Click(card.unlockButton).Click(card.equipmentButton);
        for (var press = 0; press < 7; press++) game.Click(cards[0].upgradeButton);
        Assert.Equal([true, true, true, false], cards.Select(card => card.abilityDataSO.equipped));
        Assert.Equal((6, 0), (cards[0].abilityDataSO.level, MoneyManager.Instance.magicStoneCount));

        // Taking the first one off makes room for the fourth, so the bar has to hold cards 1 to 3
        // in that order.
        game.Click(cards[0].equipmentButton).Click(cards[3].equipmentButton);
        game.Restart(Sketch.Level, DuelMap()).ConfirmIntro().Run(0.5f);
        Assert.Equal(cards[1..].Select(card => card.abilityDataSO), game.All<AbilityContainer>().Select(each => each.currentAbilityDataSO));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_level_of_the_older_type_the_armoury_leads_on_only_from_a_win(bool won)
    {
        var level = DuelMap();
        level.data.thisLevelType = LevelDataSO.LevelType.Old;
        using var game = TestGame.War(level);
        if (won) GameManager.Instance.GameWin();
        else GameManager.Instance.GameLost();

        game.RunUntil(() => game.Reachable("armoury") != null).Run(1);
        var panel = game.Click("armoury").WaitFor<UpgradePanel>();
        // The same button is clicked after a win and a loss. After a loss it must leave the player
        // at the same level.
        game.Click(panel.nextLevelButton.Button).Run(3);

        Assert.Equal(won ? Sketch.Level + 1 : Sketch.Level, Scenes.ActiveIndex);
    }

    [Fact]
    public void A_cleared_save_does_not_come_back_with_the_next_change()
    {
        using var game = OlderTitle();
        MoneyManager.Instance.AddCoins(50);

        game.Click("ui/trash").Run(0.5f).Click("confirm").Run(1);
        // A further change writes the save again. Had the 50 coins survived in memory, they would
        // come back with it.
        MoneyManager.Instance.AddIron(1);
        game.Restart();

        Assert.Equal((0, 1), (MoneyManager.Instance.coinsCount, MoneyManager.Instance.ironCount));
    }

    private static HeadlessGame OlderTitle() => new HeadlessGame(new Launch { OlderTitle = true }).Run(1);
}
