/*
 * Checks that a key lookup in a supplied folder returns the first asset with that key, with null
 * as a key like the others. One store serves both halves of the test, so the second supply has to
 * replace answers that were already given.
 */
namespace Veldrun.Tests;

public sealed class ResourceStoreTests
{
    private const string Folder = "cards";

    [Fact]
    public void A_key_finds_the_first_asset_that_has_it_and_follows_a_folder_that_is_supplied_anew()
    {
        var store = new ResourceStore(ContentLibrary.Default);
        Card[] deck = [new("first", "hearts"), new("second", "hearts"), new("third", "spades"), new("fourth", null)];
        store.Supply(Folder, deck);

        Assert.Equal("first", Find("hearts")?.name);
        Assert.Equal("third", Find("spades")?.name);
        Assert.Equal("fourth", Find(null)?.name);
        Assert.Null(Find("clubs"));

        // "spades" was found a moment ago and must now give null.
        store.Supply(Folder, [new Card("fifth", "hearts")]);
        Assert.Equal("fifth", Find("hearts")?.name);
        Assert.Null(Find("spades"));

        Card? Find(string? suit) => store.FirstWith(Folder, static (Card card) => card.suit, suit);
    }

    private sealed class Card : DataAsset
    {
        public readonly string? suit;

        public Card(string name, string? suit) => (this.name, this.suit) = (name, suit);
    }
}
