/*
 * Shows one upgrade with its level, values and price, and sells the next level. Build creates the
 * parts and fills them once; UpgradePanel then calls CheckLocked to choose between the offer and
 * the padlock. A purchase pays, raises the stored level, redraws the row from that store, and asks
 * the panel to check the locks again, since the row below may now open. The level field is a copy
 * that ShowContainer refreshes.
 */
namespace Veldrun.Game;

/// <summary>One row of the older upgrade panel. A press on it buys its next level.</summary>
public sealed class UpgradeContainer : ContainerBase
{
    private const int CountedLevel = 5;

    public UpgradeDataSO upgradeDataSO = null!;
    public Label titleText = null!;
    public LevelPointsPanel levelPointsPanel = null!;
    public Label currentValueText = null!, nextValueText = null!, priceText = null!;
    public int level;
    public Image coinIcon = null!, ironIcon = null!;
    public bool unlocked;

    private Wash background = null!;
    private SceneObject offer = null!;
    private SceneObject padlock = null!;

    private bool CostsIron => upgradeDataSO.thisCurrencyType == UpgradeDataSO.CurrencyType.Iron;

    /// <summary>
    /// Values start at level 0, so a list of four values has three levels to buy and is sold out at
    /// level 3. In command mode a single purchase is enough, however long the list is.
    /// </summary>
    private bool SoldOut => level >= upgradeDataSO.valueList.Count - 1 || (upgradeDataSO.commandUnlockMode && level > 0);

    public static UpgradeContainer Build(SceneObject parent, Vector2 position, UpgradeDataSO upgrade)
    {
        var self = parent.Element(upgrade.upgradeTitleEN, position, new(1400, 140));
        var row = self.Add(new UpgradeContainer { upgradeDataSO = upgrade, background = new Wash(self) });
        row.titleText = self.Text("", new(-305, 26), new(720, 60), 38, TextAlign.Left);
        row.padlock = self.Icon("ui/lock", new(580, 0), 80).Object;

        var offer = row.offer = self.Element("offer");
        row.currentValueText = offer.Text("", new(160, 26), new(150, 56), 36, TextAlign.Right);
        offer.Icon("ui/next", new(275, 26), 40);
        row.nextValueText = offer.Text("", new(390, 26), new(150, 56), 36, TextAlign.Left);
        row.levelPointsPanel = LevelPointsPanel.Build(offer, new(-100, -34));

        var tag = offer.Plate(new(585, 0), new(180, 92), Palette.Gold).Object;
        tag.Add<PriceContainer>();
        row.coinIcon = tag.Icon("currency/coin", new(-48, 0), 54);
        row.ironIcon = tag.Icon("currency/iron", new(-48, 0), 54);
        row.priceText = tag.Text("", new(32, 0), new(96, 70), 38);

        // Filling comes last because it writes to the labels, pips and icons made above. Both
        // offer and padlock are still active here, until CheckLocked hides one of them.
        row.ShowContainer();
        return row;
    }

    public override void OnClickDown() => BuyButtonClick();

    public void ShowContainer()
    {
        // Read first, because the pips, price and values below all depend on it.
        level = StoredLevel();
        titleText.Text = LanguageManager.GetText(upgradeDataSO.upgradeTitleEN);
        // One pip for each level that can be bought, not for each value. The value list needs at
        // least one entry, as a negative count would throw.
        levelPointsPanel.InitPoints(upgradeDataSO.valueList.Count - 1);
        levelPointsPanel.ReachLevel(level);
        priceText.Text = SoldOut ? LanguageManager.GetText("max") : upgradeDataSO.Price(level).Text();
        currentValueText.Text = ValueText(upgradeDataSO.CurrentValue(level));
        nextValueText.Text = ValueText(upgradeDataSO.NextValue(level));
        coinIcon.Object.SetActive(!CostsIron);
        ironIcon.Object.SetActive(CostsIron);
    }

    /// <summary>
    /// Opening a row redraws it, which also brings back the title that locking had replaced with
    /// question marks. A locked row keeps its last read level.
    /// </summary>
    public void CheckLocked(bool isUnlocked)
    {
        unlocked = isUnlocked;
        offer.SetActive(unlocked);
        padlock.SetActive(!unlocked);
        (background.Color, titleText.Color) = unlocked ? (Color.White, Palette.Ink) : (Color.Black, Color.White);
        if (unlocked) ShowContainer();
        else titleText.Text = "???????";
    }

    public void BuyButtonClick()
    {
        // Leaving before the price is read means that no price is looked up for a level past the
        // last.
        if (!unlocked || SoldOut) return;
        if (!TryPay(upgradeDataSO.Price(level)))
        {
            BuyFail();
            return;
        }

        upgradeDataSO.LevelUp();
        ShowContainer();
        Feedback.Bought();
        UpgradePanel.instance?.CheckAllContainersUnlocked();
        // Runs after ShowContainer has refreshed the level, and again for each later purchase:
        // reaching 5 calls it, and so does reaching 6.
        if (level >= CountedLevel) PlayerDataManager.Instance.PlayerLevelReachFive();
    }

    public void BuyFail()
    {
        Feedback.Refused();
        // The label's parent is the price tag, so the coin or iron icon shakes along with the
        // number.
        priceText.Object.Parent!.ShakeRotation(0.25f, 30 * Shaking.OnThePage, 20).Unscaled();
    }

    private bool TryPay(int price)
    {
        var money = MoneyManager.Instance;
        // A balance equal to the price is enough: 30 coins buy at 30, while 29 return false with
        // nothing spent.
        if ((CostsIron ? money.ironCount : money.coinsCount) < price) return false;

        if (CostsIron) money.SpentIron(price);
        else money.SpentCoins(price);
        return true;
    }

    /// <summary>
    /// A normal upgrade stores a number under its title plus "Level", so "wall" would use
    /// "wallLevel". A command stores a yes or no under a "command" key, which becomes level 1 or 0.
    /// </summary>
    private int StoredLevel()
    {
        var title = upgradeDataSO.upgradeTitleEN;
        if (!upgradeDataSO.commandUnlockMode) return DataManager.Instance.GetValueByString(title + "Level");
        return DataManager.Instance.GetBoolValueByString("command" + GameEngine.FirstCharacterUp(title)) ? 1 : 0;
    }

    /// <summary>
    /// In percent mode a fraction is shown times 100, so 0.125 reads as 12.5%.
    /// </summary>
    private string ValueText(float value) => upgradeDataSO.percentMode ? (value * 100).Text("0.##") + "%" : value.Text();
}
