/*
 * Shows one training branch and sells its next level. SetBranch must follow Build, since the
 * branch supplies the values, the prices and the key of the stored level. ShowContainer copies
 * level and price into fields, Upgrade spends against those copies, and then ShowContainer reads
 * them afresh.
 */
namespace Veldrun.Game;

/// <summary>One branch of a kind's training, bought with coins a level at a time.</summary>
public sealed class PaperUpgradeContainer : Behaviour
{
    private const string ValueFormat = "#.##";

    public SoldierUpgradeBranch upgradeBranch = null!;
    public Label titleText = null!;
    public int level;
    public Slider slider = null!;
    public Slider baseValueSlider = null!;
    public Label currentValueText = null!;
    public Label addValueText = null!;
    public int price;
    public Label priceCountText = null!;
    public bool canBuy;
    public Wash containerImage = null!;

    /// <summary>
    /// The same key reads and raises the stored level, so changing the suffix would lose touch with
    /// levels already saved.
    /// </summary>
    private string LevelName => upgradeBranch.upgradeKey + "Level";

    public static PaperUpgradeContainer Build(SceneObject parent)
    {
        var self = parent.Plate(default, new(900, 130)).Object;
        var row = self.Add<PaperUpgradeContainer>();
        row.titleText = self.Text("", new(-220, 32), new(400, 44), Ui.BodySize, TextAlign.Left);
        row.slider = self.Bar(new(-220, -12), new(400, 26), Palette.Confirm);
        row.baseValueSlider = self.Bar(new(-220, -40), new(400, 16), Palette.Wood);
        row.currentValueText = self.Text("", new(50, -12), new(110, 44));
        row.addValueText = self.Text("", new(50, 32), new(110, 44), Ui.SmallSize);
        var button = WashedButton.Build(self, "upgrade", new(280, 0), new(290, 84), row.Upgrade);
        (row.containerImage, row.priceCountText) = (button.Wash, button.IconAndCaption("currency/paperCoin", key: null));
        return row;
    }

    public void SetBranch(SoldierUpgradeBranch branch)
    {
        upgradeBranch = branch;
        ShowContainer();
    }

    /// <summary>
    /// With values 10, 15, 20, 25 at level 1, both bars end at 25, the main one stands at 15, the
    /// base one at 10, and the gain reads +5.
    /// </summary>
    public void ShowContainer()
    {
        var values = upgradeBranch.valueList;
        level = PaperDataManager.Instance.getInt(LevelName);
        price = upgradeBranch.priceList.AtOrLast(level);
        var value = values.AtOrLast(level);

        titleText.Text = LanguageManager.GetText(upgradeBranch.upgradeKey);
        slider.MaxValue = baseValueSlider.MaxValue = values[^1];
        (slider.Value, baseValueSlider.Value) = (value, values[0]);
        currentValueText.Text = value.Text(ValueFormat);
        addValueText.Text = "+" + (values.AtOrLast(level + 1) - value).Text(ValueFormat);
        priceCountText.Text = $"{price.Text()} {LanguageManager.GetText("upgrade")}";
        RefreshCanBuyState();
    }

    public void Upgrade()
    {
        if (level >= upgradeBranch.valueList.Count - 2) return;

        // Coins may have changed since the row was last drawn, so the answer is worked out again
        // before the feedback and the purchase rely on it.
        RefreshCanBuyState();
        Feedback.Purchase(canBuy);
        if (!canBuy) return;

        // The price must be spent before ShowContainer, which overwrites it with that of the next
        // level.
        PaperDataManager.Instance.SpentCoin(price);
        PaperDataManager.Instance.Upgrade(LevelName);
        ShowContainer();
        // Coins are shared between the rows, so a purchase here can make another row unaffordable.
        PaperSoldiersTrainingPanel.instance?.RefreshUpdateButtonsCanBuyState();
    }

    /// <summary>
    /// Compares against the price last set by ShowContainer. Having exactly the price is enough:
    /// 100 coins buy a level that costs 100.
    /// </summary>
    public void RefreshCanBuyState()
    {
        canBuy = GameFile.CurrentGameFile.coinsCount >= price;
        containerImage.Color = canBuy ? Color.White : Color.Grey;
    }
}
