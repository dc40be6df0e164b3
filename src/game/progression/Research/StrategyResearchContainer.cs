/*
 * Shows one line of research as a row with icon, texts, progress bar and price, and sells its next
 * level for scrolls. Build makes an empty row; SetDataSO must come before any redraw or click,
 * since both read currentStrategyResearchDataSO. ShowContainer copies the saved level and its
 * price into level and price, and UpgradeButtonClick decides by those copies, so they hold until
 * ShowContainer runs again.
 */
namespace Veldrun.Game;

/// <summary>One line of strategy research.</summary>
public sealed class StrategyResearchContainer : Behaviour
{
    private const float IconSize = 150;

    public StrategyResearchDataSO currentStrategyResearchDataSO = null!;
    public Image iconImage = null!;
    public Label titleText = null!;
    public Label descriptionText = null!;
    public Label valueText = null!;
    public Label priceText = null!;
    public Slider slider = null!;
    public Button upgradeButton = null!;
    public int level;
    public int price;
    public bool unlocked;
    public List<Sheet> separaterList = [];

    private Wash wash = null!;
    private SceneObject progress = null!;
    private Image finishedMark = null!;

    private static Color LockedWash => new(0.2f, 0.2f, 0.2f);

    /// <summary>
    /// The save entry that ShowContainer reads and UpgradeButtonClick raises; changing its form
    /// would lose touch with levels already saved.
    /// </summary>
    private string LevelName => "sr" + GameEngine.FirstCharacterUp(currentStrategyResearchDataSO.key) + "Level";

    /// <summary>
    /// The highest level is the last index of priceList: six prices give levels 0 to 5.
    /// </summary>
    private int LastLevel => currentStrategyResearchDataSO.priceList.Count - 1;

    public static StrategyResearchContainer Build(SceneObject parent)
    {
        var self = parent.Element("research row", default, new(1600, 180));
        var row = self.Add<StrategyResearchContainer>();
        row.wash = new Wash(self);
        row.iconImage = self.Icon(sprite: null, new(-690, 0), IconSize);
        row.titleText = self.Text("", new(-280, 48), new(600, 56), Ui.HeadingSize, TextAlign.Left).Bolded();
        row.descriptionText = self.Text("", new(-280, -32), new(600, 92), 28, TextAlign.TopLeft);

        row.progress = self.Element("progress");
        row.slider = row.progress.Bar(new(260, -26), new(400, 34), Palette.Confirm);
        row.valueText = row.progress.Text("", new(260, 28), new(400, 50), 36).Bolded();
        row.upgradeButton = row.progress.TextButton("strategyStudy", new(640, 26), row.UpgradeButtonClick, size: new(260, 76));
        row.priceText = row.progress.Amount("currency/scroll", new(650, -48), 120);
        row.finishedMark = row.progress.Icon("ui/check", new(640, 0), 100);
        return row;
    }

    public void SetDataSO(StrategyResearchDataSO dataSO)
    {
        currentStrategyResearchDataSO = dataSO;
        ShowContainer();
    }

    public void ShowContainer()
    {
        var line = currentStrategyResearchDataSO;
        // The cap keeps a saved level beyond the list from indexing outside priceList. The list
        // needs at least one price, or the cap itself becomes -1.
        level = Math.Min(PaperDataManager.Instance.getInt(LevelName), LastLevel);
        price = line.priceList[level];

        wash.Color = unlocked ? Color.White : LockedWash;
        iconImage.ShowFitted(line.iconSprite, IconSize, unlocked);
        titleText.Text = LanguageManager.GetText(unlocked ? line.key : "locked");
        descriptionText.Text = LanguageManager.GetText(unlocked ? line.key + "Desc" : "locked");
        progress.SetActive(unlocked);
        ShowProgress(line);
    }

    public void UpgradeButtonClick()
    {
        if (level >= LastLevel) return;

        var page = PaperStrategyResearchPanel.instance!;
        if (!page.Purse.CanPay(price)) return;

        // Payment and new level are both stored before CheckUnlock, so the page reads the state
        // after the purchase.
        PaperDataManager.Instance.SpentScroll(price);
        PaperDataManager.Instance.Upgrade(LevelName);
        page.CheckUnlock();
        Feedback.Bought();
    }

    private void ShowProgress(StrategyResearchDataSO line)
    {
        // The bar counts from zero, so both ends are shifted by MinValue: a range of 10 to 30 at
        // value 15 shows 5 out of 20.
        slider.MaxValue = line.MaxValue - line.MinValue;
        slider.Value = line.valueList[level] - line.MinValue;
        valueText.Text = line.UpgradeValue(level);
        priceText.Text = price.Text();
        // Marks stand only between levels: a LastLevel of 5 gives steps 1 to 4 at shares 0.2 to
        // 0.8. Math.Max is needed for a LastLevel of 0, as Range throws on a negative count.
        separaterList.Rebuild(Enumerable.Range(1, Math.Max(0, LastLevel - 1)), (step, _) => AddLevelMark((float)step / LastLevel));

        var finished = level == LastLevel;
        finishedMark.Enabled = finished;
        upgradeButton.Object.SetActive(!finished);
        priceText.Object.Parent!.SetActive(!finished);
    }

    private Sheet AddLevelMark(float share)
    {
        var bar = slider.Object;
        // Positions count from the bar's middle, hence the 0.5: share 0.2 of a bar 400 wide lies
        // at -120.
        return bar.Element("level mark", new(bar.Size.X * (share - 0.5f), 0), new(3, bar.Size.Y)).Add(Sheet.Flat(Palette.Ink));
    }
}
