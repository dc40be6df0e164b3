namespace Veldrun.Game;

/// <summary>Which gifts this edition of the game offers, and what opens them.</summary>
public sealed class GiftSettings : DataAsset
{
    public const string Folder = "GiftSettings";

    public enum Pair
    {
        PassPhrase,
        Store,
    }

    /// <summary>The two gift buttons that the title menu shows.</summary>
    public Pair offeredPair;

    public List<string> wishlistPhrases = [];
    public List<string> oldPlayerPhrases = [];

    /// <summary>The game's review page in the store; empty while there is none.</summary>
    public string reviewAddress = "";

    public static GiftSettings Current => Resources.LoadAll<GiftSettings>(Folder)[0];

    /// <summary>The review page. Anything but a web address counts as none, since the system would run it.</summary>
    public Uri? ReviewPage =>
        Uri.TryCreate(reviewAddress, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    public bool Offers(WishlistGiftBoxButton.GiftBoxType kind) => offeredPair == (PhrasesOf(kind) == null ? Pair.Store : Pair.PassPhrase);

    /// <summary>The texts that open a gift, or none when it asks for no phrase.</summary>
    public List<string>? PhrasesOf(WishlistGiftBoxButton.GiftBoxType kind) => kind switch
    {
        WishlistGiftBoxButton.GiftBoxType.WishLish => wishlistPhrases,
        WishlistGiftBoxButton.GiftBoxType.OldPlayer => oldPlayerPhrases,
        _ => null,
    };
}
