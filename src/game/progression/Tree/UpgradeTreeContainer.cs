/*
 * Holds the rules of a node in the upgrade tree: its price, its highest level, its description,
 * and what buying or equipping it does. The kind of the node picks the branch in nearly every
 * method, and each branch may touch only the asset of its own kind. TryBuy checks, pays, grants
 * and redraws in that order, working on the save through PaperDataManager. The level and equipped
 * fields are copies that ShowContainer refreshes from the save, so a change to the save must be
 * followed by a redraw.
 */
namespace Veldrun.Game;

/// <summary>A node of the upgrade tree: the levels of a stat, a soldier's skin, or a command.</summary>
public sealed partial class UpgradeTreeContainer : ContainerBase
{
    private const int SkinCoinPrice = 5;
    private const int SkinStarPrice = 4;

    public enum UpgradeType
    {
        DataUpgrade,
        SkinUnlock,
        CommandAbility,
    }

    public UpgradeType thisUpgradeType;

    // Only the asset of the node's own kind is set.
    public UpgradeTreeDataSO upgradeTreeDataSO = null!;
    public UnitSkinDataSO unitSkinDataSO = null!;
    public CommandAbilityDataSO commandAbilityDataSO = null!;

    /// <summary>
    /// The nodes that this one opens, filled by the panel once all nodes exist; the roads are drawn
    /// from it.
    /// </summary>
    public List<UpgradeTreeContainer> nextContainers = [];
    public int level;
    public bool unlocked;
    public bool moneyEnough;
    public bool commandEquipped;

    public bool IsAlwaysUnlocked => thisUpgradeType switch
    {
        UpgradeType.DataUpgrade => upgradeTreeDataSO.alwaysUnlocked,
        UpgradeType.CommandAbility => commandAbilityDataSO.alwaysUnlocked,
        _ => false,
    };

    public bool IsBoughtCommand => thisUpgradeType == UpgradeType.CommandAbility && level > 0;

    /// <summary>What the bought levels have cost.</summary>
    public (int Coins, int Stars) Paid => (Enumerable.Range(0, level).Sum(CoinPriceAt), Enumerable.Range(0, level).Sum(StarPriceAt));

    private static PaperDataManager Progress => PaperDataManager.Instance;

    private static GameFile Save => Progress.currentGameFile;

    private bool CanPay => Save.coinsCount >= GetCoinPrice() && Save.starCount >= GetStarPrice();

    /// <summary>
    /// Skins and commands are either owned or not, so their level is 1 or 0. A stat's level is kept
    /// from going below 0, because prices and sums use it as an index and a count.
    /// </summary>
    private int SavedLevel => thisUpgradeType switch
    {
        UpgradeType.DataUpgrade => Math.Max(0, Progress.GetUpgradeTreeLevel(upgradeTreeDataSO.name)),
        UpgradeType.SkinUnlock => Save.unlockedUnitSkinDataSOList.Contains(unitSkinDataSO.name) ? 1 : 0,
        _ => Save.unlockedCommandAbilityDataSOList.Contains(commandAbilityDataSO.name) ? 1 : 0,
    };

    /// <summary>
    /// As a percentage 0.125 becomes "12.5%", otherwise it stays "0.125".
    /// </summary>
    public static string FloatToString(float f, bool percentMode) => percentMode ? (f * 100).Text("0.#") + "%" : f.Text("0.###");

    public int GetCoinPrice() => CoinPriceAt(level);

    public int GetStarPrice() => StarPriceAt(level);

    public int GetMaxLevel() => thisUpgradeType == UpgradeType.DataUpgrade ? upgradeTreeDataSO.levelMax : 1;

    /// <summary>
    /// Skins and commands are dealt with first, since the later cases read the stat's asset, which
    /// they lack. A stat improving by 0.05 a level, shown in percent, reads "+10%--&gt;+15%" at
    /// level 2.
    /// </summary>
    public string GetCurrentDesc() => thisUpgradeType switch
    {
        UpgradeType.SkinUnlock => LanguageManager.GetText(level == 1 ? "skinUnlocked" : "skinLocked") ?? "",
        UpgradeType.CommandAbility => "",
        _ when level >= upgradeTreeDataSO.valueList.Count - 1 =>
            $"<color=green>+{ValueAt(upgradeTreeDataSO.levelMax)}({LanguageManager.GetText("max")})</color>",
        _ => $"<color=green>+{ValueAt(level)}-->+{ValueAt(level + 1)}</color>",
    };

    /// <summary>
    /// Changes this node alone; those it opens have to be set by the caller.
    /// </summary>
    public void SetUnlocked(bool value)
    {
        unlocked = value;
        ShowContainer();
    }

    public void TryBuy()
    {
        // The level needs its own test: once a stat has run past its price lists it costs 0, and
        // would otherwise count as payable.
        if (!CanPay || level >= GetMaxLevel())
        {
            BuyFailed();
            return;
        }

        BuySuccess();
        // Read before Grant, which raises a stat's level and with it the price. Going from level 2
        // to 3 costs the price at index 2, just as Paid later sums the indexes 0 to 2.
        var (coins, stars) = (GetCoinPrice(), GetStarPrice());
        Progress.SpentCoin(coins);
        Progress.SpentStar(stars);
        Grant();

        UpgradeTreePanel.instance?.ShowPanel();
        // Granting a skin changes only the save, so this redraw is what brings the node's own
        // level up to 1.
        ShowContainer();
    }

    public void BuySuccess()
    {
        Feedback.Bought();
        Object.ShakeScale(0.3f, 1.2f * Shaking.OnThePage, 6).Unscaled();
    }

    public void BuyFailed()
    {
        Feedback.Refused();
        Object.ShakeRotation(0.3f, 60 * Shaking.OnThePage, 20).Unscaled();
    }

    /// <summary>
    /// For command nodes only. It goes by the flag from the last redraw and then reads the save
    /// again, so the mark shows what was really stored.
    /// </summary>
    public void TryChangeEquipState()
    {
        if (commandEquipped) Progress.TryUnEquipCommandAbility(commandAbilityDataSO.name);
        else Progress.TryEquipCommandAbility(commandAbilityDataSO.name);
        ShowContainer();
    }

    public override void OnClickDown()
    {
        base.OnClickDown();
        UpgradeTreePanel.instance?.ChooseContainer(this);
    }

    /// <summary>
    /// A stat's own coin list gives only the number of priced levels; the amounts come from the
    /// list shared by all stats. With three entries the levels 0 to 2 cost something from that
    /// list, and level 3 costs 0.
    /// </summary>
    private int CoinPriceAt(int atLevel) => thisUpgradeType switch
    {
        UpgradeType.DataUpgrade => atLevel < upgradeTreeDataSO.coinPriceList.Count ? GameEngine.UpgradeCoinList.AtOrLast(atLevel) : 0,
        UpgradeType.SkinUnlock => SkinCoinPrice,
        _ => commandAbilityDataSO.goldPrice,
    };

    /// <summary>
    /// Past the end of a stat's list the price is 0 stars.
    /// </summary>
    private int StarPriceAt(int atLevel) => thisUpgradeType switch
    {
        UpgradeType.DataUpgrade => upgradeTreeDataSO.starPriceList.ElementAtOrDefault(atLevel),
        UpgradeType.SkinUnlock => SkinStarPrice,
        _ => 0,
    };

    private string ValueAt(int atLevel) => FloatToString(upgradeTreeDataSO.improveEachLevel * atLevel, upgradeTreeDataSO.percentMode);

    private void Grant()
    {
        switch (thisUpgradeType)
        {
            case UpgradeType.DataUpgrade:
                // Raised before it is passed on, so that the new level is what gets stored.
                Progress.SetUpgradeTreeLevel(upgradeTreeDataSO, ++level);
                break;
            case UpgradeType.SkinUnlock:
                Progress.TryUnlockedSoldierSkin(unitSkinDataSO);
                break;
            default:
                Progress.TryUnlockNewCommandAbility(commandAbilityDataSO.name);
                // A new command is equipped at once. This is a toggle, so it relies on the
                // equipped flag still being false here.
                TryChangeEquipState();
                break;
        }
    }
}
