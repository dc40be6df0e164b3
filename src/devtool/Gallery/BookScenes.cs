/*
 * Photographs the upgrade book as a player meets it after a won level, and its tree at three
 * stages of growth. One scene wins a small war level and follows the panels to the book; the other
 * starts at the title with everything unlocked and buys its way through the tree. Grow does the
 * buying and leaves the tree open, which the clicks on named nodes depend on.
 */
using static Veldrun.DevTool.Sketch;
using CoverType = Veldrun.Game.PaperUpgradePageCoverButton.CoverType;

namespace Veldrun.DevTool;

/// <summary>The book's first page and its upgrade tree.</summary>
internal static class BookScenes
{
    [Exhibit("book")]
    private static void AfterALevel(Studio studio)
    {
        using var game = studio.Play(War(Town(0), Town(1)));
        PaperDataManager.Instance.TryUnlockFunc(CoverType.UpgradeTree);
        GameManager.Instance.GameWin();
        game.WaitFor<GameWinPanel>();
        game.Run(3).Click("confirm").WaitFor<PaperUpgradePanel>();
        studio.Shoot(game.Hover(Vector2.Zero).Run(1), "after-victory");

        Shopper.Open(game, CoverType.UpgradeTree);
        studio.Shoot(game.Click("0_0 footman life").Run(0.3f), "tree-new");
        // The button is held down while time runs, so the picture catches the reset with the mouse
        // still pressed.
        studio.Shoot(game.Hover(game.Reachable("reset")!).Hold(Key.MouseLeft).Run(0.8f), "tree-reset");
    }

    [Exhibit("book")]
    private static void WellStocked(Studio studio)
    {
        using var game = studio.Start(level: 0, "allUnlocked").Run(1.5f);
        studio.Shoot(game.Click("titleBook").Run(1), "from-title");

        Grow(game, coins: 420, stars: 50);
        studio.Shoot(game.Click("0_2 knight move speed").Run(0.3f), "tree-growing");
        // Leaves the tree, since Grow opens it again by itself after its second round of spending.
        game.Click("back");

        Grow(game, coins: 4000, stars: 250);
        studio.Shoot(game.Run(0.5f), "tree-grown");
        studio.Shoot(game.Click("02 elephant life").Run(0.3f), "tree-edge");
        studio.Shoot(game.Click("01 all soldiers").Run(0.3f), "tree-command");

        // Every node's texts must fit the buy panel.
        foreach (var node in UpgradeTreePanel.instance!.Nodes)
        {
            // Choosing a node puts its texts into the panel; the frame that follows lets them be
            // laid out before they are measured.
            UpgradeTreePanel.instance.ChooseContainer(node);
            studio.Snapshot(game.Frame()).Dispose();
        }
    }

    /// <summary>
    /// Adds the money, lets Shopper spend it and opens the tree. The 12 coins and the star come
    /// after the spending, so the purse is not empty in the picture.
    /// </summary>
    private static void Grow(HeadlessGame game, int coins, int stars)
    {
        PaperDataManager.Instance.AddCoin(coins);
        PaperDataManager.Instance.AddStar(stars);
        Shopper.Spend(game);
        PaperDataManager.Instance.AddCoin(12);
        PaperDataManager.Instance.AddStar(1);
        Shopper.Open(game, CoverType.UpgradeTree);
    }
}
