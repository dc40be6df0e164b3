/*
 * Draws the card of one upgrade and sells its next level for logs. ShowContainer works out level,
 * price and lock anew, and each redraw goes through it, so the fields are as fresh as the last
 * redraw. Press raises the level and spends the logs, and that spending makes LoggingManager
 * redraw the cards through LumberjackUpgradePanel. The root card and then the upgrade must be set
 * before the card can be shown.
 */
namespace Veldrun.Game;

/// <summary>The card of one lumberjack upgrade, with a pip for each of its levels.</summary>
public sealed class LumberjackUpgradeContainer : ShopButton
{
    private const float PipSpacing = 20;
    private const float IconSize = 100;

    public LumberjackDataSO lumberjackDataSO = null!;
    public int level;
    public int price;
    public Image iconImage = null!;
    public Label titleText = null!;
    public Label contentText = null!;
    public Label priceText = null!;
    public List<Image> levelPointList = [];
    public Sheet containerImage = null!;
    public Image woodIcon = null!;

    /// <summary>The card that must be bought first.</summary>
    public LumberjackUpgradeContainer? rootLumberjackUpgradeContainer;

    public bool unlocked;

    private SceneObject pips = null!;

    public bool CanBuy => unlocked && level < TopLevel && LoggingManager.instance!.logCount >= price;

    /// <summary>
    /// The first value belongs to level 0, before any purchase, so a list of four values allows
    /// three purchases.
    /// </summary>
    private int TopLevel => lumberjackDataSO.valueList.Count - 1;

    public static LumberjackUpgradeContainer Build(SceneObject parent)
    {
        var paper = parent.Plate(default, new(244));
        var self = paper.Object;
        return self.Add(new LumberjackUpgradeContainer
        {
            containerImage = paper,
            iconImage = self.Icon(sprite: null, new(-54, 58), IconSize),
            woodIcon = self.Icon("modes/wood", new(58, 82), 48),
            priceText = self.Text("", new(58, 34), new(110, 48), 38),
            titleText = self.Text("", new(0, -18), new(228, 42), 28),
            contentText = self.Text("", new(0, -58), new(228, 40), 28),
            pips = self.Element("pips", new(0, -96)),
        });
    }

    public void SetLumberjackDataSO(LumberjackDataSO upgrade)
    {
        lumberjackDataSO = upgrade;
        ShowContainer();
    }

    public void UpdateCanBuyState() => ShowContainer();

    public void ShowContainer()
    {
        level = LumberjackDataManager.instance!.GetLevel(GameEngine.NameKey(lumberjackDataSO.title));
        price = lumberjackDataSO.price(level);
        // This reads the level that the root card stored at its own last redraw, so the root must
        // be redrawn first; the panel's list keeps that order. The first card has no root and is
        // open from the start.
        unlocked = rootLumberjackUpgradeContainer is null or { level: > 0 };

        iconImage.ShowFitted(lumberjackDataSO.icon, IconSize, unlocked);
        // CanBuy depends on the level, price and lock set above, so the colour must come after
        // them.
        containerImage.Color = CanBuy ? Palette.Paper : ModeUi.Greyed;
        titleText.Text = unlocked ? LanguageManager.GetText(lumberjackDataSO.titleKey) : Ui.Unknown;
        contentText.Text = unlocked ? lumberjackDataSO.UpgradeContent(level) : "????";
        priceText.Text = price.Text();
        priceText.Enabled = woodIcon.Enabled = unlocked && level < TopLevel;

        ShowLevelPoionts();
        if (unlocked) ShowPoints();
        else HidePoints();
    }

    public void ShowLevelPoionts()
    {
        levelPointList.Rebuild(Enumerable.Range(0, TopLevel), (index, _) =>
        {
            var pip = pips.Icon(SpriteManager.Instance.levelPointSprite, default, 19);
            // At level 2 of 4, pips 0 and 1 are white and the other two black.
            pip.Color = index < level ? Color.White : Color.Black;
            return pip;
        });
        SortLevelPoints();
    }

    public void SortLevelPoints() => levelPointList.CenterRow(PipSpacing);

    public void ShowPoints() => pips.SetActive(true);

    public void HidePoints() => pips.SetActive(false);

    protected override void Press()
    {
        if (!Feedback.Purchase(CanBuy)) return;

        // The level goes up before the logs are spent, because the spending redraws the cards and
        // they must show the new level.
        lumberjackDataSO.LevelUp();
        // The price is read before the redraw that this call sets off, so the buyer pays for the
        // level he saw and not for the next one.
        LoggingManager.instance!.SpentCount(price);
        if (lumberjackDataSO.title == "lumberjack count") LumberjackManager.instance!.SpawnLumberjack();
        // Workers hold copies of the upgrade values, so a purchase reaches them only through this
        // call.
        LumberjackManager.instance!.UpdateAllLumberjackData();
    }
}
