/*
 * Photographs the older title screen bare and then stocked, changing progress and money through
 * the singletons in between. Start supplies both exhibits with a game that has the older title
 * switched on and has run for a second.
 */
namespace Veldrun.DevTool;

/// <summary>The older title screen, with its level grid and its upgrade panel.</summary>
internal static class OlderScenes
{
    [Exhibit("older")]
    private static void Title(Studio studio)
    {
        using var game = Start(studio);
        studio.Shoot(game, "title");
        studio.Shoot(game.Click("ui/trash").Run(0.5f), "clear-save");
        studio.Shoot(game.Click("cancel").Click("startGame").Run(0.5f), "levels-empty");

        (DataManager.Instance.levelReachedIndex, DataManager.Instance.levelChooseIndex) = (52, 50);
        // The two indices were written straight to the data, so the open panel has to be refreshed
        // to show them.
        LevelPanel.instance!.Refresh();
        studio.Shoot(game.Run(0.5f), "levels-stocked");
    }

    [Exhibit("older")]
    private static void Armoury(Studio studio)
    {
        using var game = Start(studio);
        var panel = game.Click("armoury").WaitFor<UpgradePanel>();
        studio.Shoot(game, "upgrades-empty");
        studio.Shoot(game.Click("armouryCommand").Run(0.5f), "commands");
        studio.Shoot(game.Click("armouryAbility").Run(0.5f), "abilities-empty");

        // The money has to be there before the unlock and upgrade clicks that spend it.
        MoneyManager.Instance.AddCoins(5000);
        MoneyManager.Instance.AddIron(24);
        MoneyManager.Instance.AddMagicStones(12);
        var cards = panel.abilityLearnPanel!.containerList;
        foreach (var card in cards.Take(3)) game.Click(card.unlockButton);
        // Counts from 1 to 5, which makes five upgrade clicks on the first card, one of the three
        // just unlocked.
        for (var level = 1; level < 6; level++) game.Click(cards[0].upgradeButton);
        studio.Shoot(game.Click(cards[1].equipmentButton).Run(0.5f), "abilities-stocked");

        game.Click("armouryBase").Run(0.2f);
        // Five clicks on row 0, two on row 1 and one on row 2 leave the rows at different levels.
        foreach (var row in new[] { 0, 0, 0, 0, 0, 1, 1, 2 }) game.Click(panel.containerList[row]);
        studio.Shoot(game.Hover(Vector2.Zero).Run(0.5f), "upgrades-stocked");
    }

    private static HeadlessGame Start(Studio studio) => new HeadlessGame(studio.Launch with { OlderTitle = true }).Run(1);
}
