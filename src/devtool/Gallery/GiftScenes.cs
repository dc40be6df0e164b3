/*
 * Walks through the gift offers on the title screen, opens the boxes one by one, and spins the
 * market's wheel. The offers are opened by calling the title directly, while the rest goes by
 * clicks. The short runs between the steps give panels time to open or close before the next click
 * or picture.
 */
namespace Veldrun.DevTool;

/// <summary>The gifts, the market and its wheel.</summary>
internal static class GiftScenes
{
    [Exhibit("gifts")]
    private static void Boxes(Studio studio)
    {
        using var game = studio.Start().Run(1);
        var title = game.Find<PaperTitleCanvas>()!;
        Offer(title.OpenGetWishlistRewardPanel, "offer-wishlist");
        Offer(title.OpenOldPlayerRewardPanel, "offer-old-player");
        Offer(title.OpenSteamGoodCommentRewardPanel, "offer-review");

        // This offer is confirmed instead of closed, as the boxes opened below come from it.
        title.OpenSteamPlayerRewardPanel();
        studio.Shoot(game.Run(0.5f), "offer-welcome");
        studio.Shoot(game.Click("confirm").Run(0.5f), "box");
        // These words only name the pictures. They fit as long as the first three boxes hold a
        // skin, a rune and coins in that order.
        foreach (var card in new[] { "skin", "rune", "coins" })
        {
            studio.Shoot(game.Click("openGift").Run(0.5f), "card-" + card);
            game.Click("confirm").Run(0.5f);
        }
        while (game.Find<GiftBoxContainer>() != null) game.Click("openGift").Run(0.3f).Click("confirm").Run(0.3f);
        studio.Shoot(game, "all-opened");
        studio.Shoot(game.Click("back").Run(0.5f), "taken");

        // Closes the offer after its picture, so that the next one opens on a clear title.
        void Offer(Action open, string name)
        {
            open();
            studio.Shoot(game.Run(0.5f), name);
            game.Click("ui/close");
        }
    }

    [Exhibit("market")]
    private static void Wheel(Studio studio)
    {
        using var game = studio.Start().Run(1);
        studio.Shoot(game.Click("titleMarket").Run(0.5f), "stall");
        studio.Shoot(game.Click("lotteryWheel").Run(0.5f), "wheel");
        // The wait spans the wheel's turning, so that the picture shows the prize.
        studio.Shoot(game.Click("freeDraw").Run(5.8f), "win");
    }
}
