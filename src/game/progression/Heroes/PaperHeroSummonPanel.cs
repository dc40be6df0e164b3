/*
 * Sells summons of one or five heroes for tallies. Both buttons lead to Summon, which checks the
 * purse and the previous cards, takes the price and has SummonResultPanel spawn the new cards. The
 * tally count lives in the save, and the purse reads it through a delegate rather than keeping a
 * figure from when the page was built.
 */
namespace Veldrun.Game;

/// <summary>The book's summon page, which turns tallies into heroes.</summary>
public sealed class PaperHeroSummonPanel : Behaviour
{
    public const int PriceOfOne = 5;
    /// <summary>
    /// Four tallies a hero instead of five: five single summons would cost 25.
    /// </summary>
    public const int PriceOfFive = 20;

    private SummonResultPanel results = null!;
    private Purse purse = null!;

    public static int Tallies => GameFile.CurrentGameFile.tallyCount;

    public static PaperHeroSummonPanel Build(SceneObject parent) => SceneObject.Build("heroSummonPanel", parent, self =>
    {
        var page = self.Stretch().Add<PaperHeroSummonPanel>();
        page.results = SummonResultPanel.Build(self.Card(new(0, 110), new(1600, 580)).Object);
        page.purse = Purse.Build(self, "currency/tally", new(0, -270), () => Tallies);
        AddOffer(self, "summonOne", -PaperUpgradePanel.LeafCenter, PriceOfOne, page.SummonOneTime);
        AddOffer(self, "summonFive", PaperUpgradePanel.LeafCenter, PriceOfFive, page.SummonFiveTimes);
        return page;
    });

    public void SummonOneTime() => Summon(1, PriceOfOne, "stone");

    public void SummonFiveTimes() => Summon(5, PriceOfFive, "buySuccess");

    /// <summary>Whether every card of the last summon shows its hero.</summary>
    public bool CanSummon() => results.containerList.TrueForAll(card => card.jumpOver);

    /// <summary>
    /// Only displays the price; the amount taken is passed to Summon separately, and the shared
    /// constants keep the two equal.
    /// </summary>
    private static void AddOffer(SceneObject page, string key, float x, int price, Action summon)
    {
        page.TextButton(key, new(x, -270), summon, size: new(400, 92));
        page.Amount("currency/tally", new(x + 10, -352), 120).Text = price.Text();
    }

    private void Summon(int count, int price, string clip)
    {
        // A refused click costs nothing and plays no sound. Waiting for the cards keeps a new
        // summon from starting before the last one has been seen.
        if (!purse.CanPay(price) || !CanSummon()) return;

        AudioManager.Instance.PlayClip(clip);
        PaperDataManager.Instance.SpentTally(price);
        results.SpawnContainers(count);
    }
}
