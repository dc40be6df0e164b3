using static Veldrun.Game.WishlistGiftBoxButton;

namespace Veldrun.Game;

/// <summary>What tells the four gifts apart.</summary>
public static class GiftKinds
{
    /// <param name="Key">The key of the gift's name; with "Desc", of its description.</param>
    /// <param name="Rewards">Asset names, in the order of the boxes.</param>
    public sealed record Traits(string Key, string Picture, string[] Rewards);

    public static Traits Of(GiftBoxType kind) => kind switch
    {
        GiftBoxType.WishLish => new("wishlistGift", "ui/giftWishlist", ["03 white knight", "01 brutal rune", "02 coins"]),
        GiftBoxType.OldPlayer => new("oldPlayerGift", "ui/giftOldPlayer", ["00 iron soldiers", "04 greed rune", "02 coins"]),
        GiftBoxType.SteamPlayer => new("storePlayerGift", "ui/giftPlayer",
        [
            "00 iron soldiers", "01 brutal rune", "02 coins", "03 white knight",
            "04 greed rune", "05 mob runes", "06 batter runes", "07 ranger skin",
        ]),
        _ => new("reviewGift", "ui/giftReview", ["02 coins", "08 shield spikes skin", "09 expansion rune"]),
    };

    /// <summary>The flag of the save that says whether the gift was taken.</summary>
    public static ref bool Taken(GiftBoxType kind)
    {
        var save = GameFile.CurrentGameFile;
        switch (kind)
        {
            case GiftBoxType.WishLish: return ref save.wishlistGiftBoxGot;
            case GiftBoxType.OldPlayer: return ref save.oldPlayerGiftBoxGot;
            case GiftBoxType.SteamPlayer: return ref save.steamPlayerGiftBoxGot;
            default: return ref save.steamGoodCommentGiftGot;
        }
    }
}
