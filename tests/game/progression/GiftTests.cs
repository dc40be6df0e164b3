/*
 * Plays the gift menu of the title screen in a headless game and checks what ends up in the save.
 * Most tests get their game from Menu, click objects by name and let game time pass with Run, so
 * that the next panel is there before it is clicked. Several restart the game before the last
 * checks, so that they compare what was stored and not what was still in memory. OpenOneBox and
 * AssertWelcomeGiftGrantedOnce carry the steps and totals that the box-opening tests share.
 */
using static Veldrun.Game.WishlistGiftBoxButton;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public class GiftTests
{
    /// <summary>
    /// Game time, in seconds, that passes after a click that opens a panel or a box, before the
    /// next click needs it.
    /// </summary>
    private const float PopSeconds = 0.3f;

    [Theory]
    [InlineData("zh", GiftSettings.Pair.Store, GiftBoxType.SteamPlayer, GiftBoxType.SteamGoodComment)]
    [InlineData("zh", GiftSettings.Pair.PassPhrase, GiftBoxType.WishLish, GiftBoxType.OldPlayer)]
    [InlineData("en", GiftSettings.Pair.Store)]
    public void The_menu_offers_one_pair_of_gifts_and_only_in_Chinese(string language, GiftSettings.Pair pair, params GiftBoxType[] kinds)
    {
        // The "en" case passes no kinds, so the expected list is empty and a single gift button
        // would fail it. The comparison is by sequence, so the order of the two buttons counts as
        // well.
        using var game = Menu(new GiftSettings { offeredPair = pair }, language);

        Assert.Equal(kinds, game.All<WishlistGiftBoxButton>().Select(button => button.thisGiftBoxType));
    }

    [Fact]
    public void A_gift_is_opened_box_by_box_and_cannot_be_taken_again()
    {
        using var game = Menu();
        game.Click("storePlayerGift").Run(PopSeconds).Click("confirm").Run(PopSeconds);

        // The counter is checked before each box is opened, so it has to start at 1 and go up by
        // exactly one per opened box.
        for (var box = 1; box <= 8; box++)
        {
            Assert.Contains($"礼品：{box}/8", game.Texts);
            OpenOneBox(game);
        }
        Assert.True(game.Find<GetWishlistRewardPanel>()!.rewardGetOverPanel.IsActive);
        // The restart comes before the second click, so the gift has to be remembered by the save.
        // A second grant would then show in the totals below.
        game.Click("back").Restart().Run(PopSeconds).Click("storePlayerGift");

        AssertWelcomeGiftGrantedOnce();
        Assert.Null(game.Find<GetWishlistRewardPanel>());
        Assert.Equal([Color.Grey, Color.White], game.All<WishlistGiftBoxButton>().Select(button => button.boxImage.Color));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Boxes_that_are_left_unconfirmed_are_granted(bool closesThePanel)
    {
        using var game = Menu();
        game.Click("storePlayerGift").Run(PopSeconds).Click("confirm").Run(PopSeconds);
        // Two boxes are confirmed, the third is opened but not confirmed, and the other five stay
        // shut. The full gift is expected all the same.
        OpenOneBox(OpenOneBox(game)).Click("openGift").Run(PopSeconds);

        if (closesThePanel)
        {
            // Opening the other gift right after closing this one checks that no reward card of
            // the closed panel is carried over into the new one.
            game.Click("ui/close").Click("reviewGift").Run(PopSeconds);
            Assert.Null(game.Find<RewardContentContainer>());
        }
        game.Restart();

        AssertWelcomeGiftGrantedOnce();
    }

    /// <summary>
    /// The comma may be missing, but a trailing space is not forgiven, an empty entry is refused,
    /// and the phrase of one gift does not open the other.
    /// </summary>
    [Theory]
    [InlineData("wishlistGift", "纸上点兵，旗开得胜", true)]
    [InlineData("wishlistGift", "纸上点兵旗开得胜", true)]
    [InlineData("wishlistGift", "纸上点兵旗开得胜 ", false)]
    [InlineData("wishlistGift", "", false)]
    [InlineData("oldPlayerGift", "老将归来 宝刀仍未老", true)]
    [InlineData("oldPlayerGift", "纸上点兵，旗开得胜", false)]
    public void Only_its_own_exact_phrase_opens_a_gift(string gift, string typed, bool opens)
    {
        var shipped = ContentLibrary.Default.LoadAll<GiftSettings>(GiftSettings.Folder)[0];
        // Only the phrases come from the shipped settings. The offered pair keeps the default of a
        // new GiftSettings, which has to be the pair with the phrase gifts, or the click on
        // wishlistGift would find nothing.
        using var game = Menu(new GiftSettings { wishlistPhrases = shipped.wishlistPhrases, oldPlayerPhrases = shipped.oldPlayerPhrases });

        game.Click(gift).Run(PopSeconds).Click("phrase").Type(typed).Click("confirm");

        Assert.Equal(opens, game.Find<GiftBoxContainer>() != null);
        // The gift counts as got as soon as its phrase is accepted, before a box is opened.
        Assert.Equal(opens, gift == "wishlistGift" ? Save.wishlistGiftBoxGot : Save.oldPlayerGiftBoxGot);
    }

    [Theory]
    [InlineData("https://example.com/review", true)]
    [InlineData("", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    public void The_review_button_is_there_only_for_a_web_address(string address, bool shown)
    {
        using var game = Menu(new GiftSettings { offeredPair = GiftSettings.Pair.Store, reviewAddress = address });
        var panel = game.Click("reviewGift").WaitFor<GetWishlistRewardPanel>();

        Assert.Equal(shown, game.Reachable("writeReview") != null);
        // Calls the handler directly, because a hidden button cannot be clicked. The handler has
        // to refuse the address by itself, which the list of opened addresses shows.
        panel.WriteCommentButtonClick();
        game.Click("reviewWritten").Click("ui/close");

        Assert.Equal(shown ? [new Uri(address)] : [], game.Host.OpenedUrls);
        // The rune is given for clicking reviewWritten and closing, whether or not a review page
        // could be opened.
        Assert.Equal(["expansion"], Save.runeSingleList.Select(rune => rune.runeName));
    }

    [Fact]
    public void The_older_title_does_not_hand_a_taken_gift_out_again()
    {
        using var game = new HeadlessGame(new Launch { Language = "zh", OlderTitle = true }).Run(PopSeconds);
        game.Click("ui/gift").Run(PopSeconds).Click("phrase").Type(GiftSettings.Current.wishlistPhrases[0]).Press(Key.Enter);

        // Closing with no box opened still pays out the gift. The second opening must offer no
        // confirm button, and the 15 coins below would be 30 if the gift were granted twice.
        game.Click("ui/close").Click("ui/gift").Run(PopSeconds);

        Assert.Null(game.Reachable("confirm"));
        Assert.Equal(15, Save.coinsCount);
    }

    [Fact]
    public void Rewards_named_by_key_reach_their_stores()
    {
        using var game = TestGame.Title();

        // Flags, runes and skins live in different places, and the stored name differs from the
        // key: brutalRune is kept as "brutal". The key "other" must add nothing to the two lists.
        foreach (var key in new[] { "strongSoldiers", "goldenFinger", "brutalRune", "greedRune", "footmanIron", "knightWhite", "other" })
        {
            new SpecialRewardDataSO { rewardKey = key }.Grant();
        }
        game.Restart();

        Assert.True(DataManager.Instance is { strongSoldierEquipped: true, gotWishlistReward: true });
        Assert.Equal(["brutal", "greed"], Save.runeSingleList.Select(rune => rune.runeName).Order());
        Assert.Equal(["01 footman 01 iron", "02 knight 02 white"], Save.unlockedUnitSkinDataSOList);
    }

    /// <summary>
    /// Supplies the settings after the game is built, since its engine has to exist first, and then
    /// sets the title logo again so that the menu follows them. With null the game keeps the
    /// settings it has.
    /// </summary>
    private static HeadlessGame Menu(GiftSettings? settings = null, string language = "zh")
    {
        var game = new HeadlessGame(new Launch { Language = language });
        if (settings != null) game.Engine.Resources.Supply(GiftSettings.Folder, [settings]);
        game.Find<TitlePanel>()!.SetTitleLogo();
        return game.Run(PopSeconds);
    }

    private static HeadlessGame OpenOneBox(HeadlessGame game) => game.Click("openGift").Run(PopSeconds).Click("confirm").Run(PopSeconds);

    /// <summary>
    /// Compares totals that start from nothing, so a second grant would give 30 coins and double
    /// runes, and a lost box would leave a gap. Runes are sorted first, while skins have to be in
    /// the expected order.
    /// </summary>
    private static void AssertWelcomeGiftGrantedOnce()
    {
        Assert.Equal((15, 10, 3), (Save.coinsCount, Save.tallyCount, Save.starCount));
        Assert.Equal(["batter", "brutal", "greed", "mobilization"], Save.runeSingleList.Select(rune => rune.runeName).Order());
        Assert.Equal(["01 footman 01 iron", "02 knight 02 white", "03 archer 03 ranger"], Save.unlockedUnitSkinDataSOList);
    }
}
