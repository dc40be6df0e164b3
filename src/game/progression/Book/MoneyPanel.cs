/*
 * Builds a pill-shaped bar of four currency cells, with a hidden row of three older currencies
 * below it, and keeps their numbers current. Build makes the cells and stores their labels, and
 * OnStart then asks PaperDataManager to fill the bar. Amounts come in through UpdatePaperCountText
 * and UpdateCountText. No cell object is stored for most currencies: CellOf finds it as the parent
 * of its label.
 */
namespace Veldrun.Game;

/// <summary>The currency bar of the book and of a war level. The progress store keeps the newest one up to date.</summary>
public sealed class MoneyPanel : Singleton<MoneyPanel>
{
    private const float CellWidth = 134;
    private const int TestCoins = 5;

    public Label coinsCountText = null!;
    public Label tallyCountText = null!;
    public Label scrollCountText = null!;
    public Label starCountText = null!;

    /// <summary>Where flying pickups land.</summary>
    public SceneObject coinIcon = null!;

    public Label countText = null!;
    public SceneObject magicStonePanel = null!;
    public Label magicStoneCountText = null!;
    public SceneObject ironPanel = null!;
    public Label ironCountText = null!;

    /// <summary>
    /// Four cells of 134 and a margin of 28 make 564 by 68. Build puts the middle at (306, -58),
    /// which leaves 24 units to the top and left edges.
    /// </summary>
    public static Vector2 Size => new(4 * CellWidth + 28, 68);

    /// <summary>Adds the bar in its parent's top left corner.</summary>
    public static MoneyPanel Build(SceneObject parent) => SceneObject.Build("moneyPanel", parent, self =>
    {
        (self.Size, self.Anchor, self.LocalPosition) = (Size, Anchors.TopLeft, (Size / 2 + new Vector2(24)) * new Vector2(1, -1));
        self.Add(new Sheet(Palette.Paper) { Shape = SheetShape.Pill });

        var bar = self.Add<MoneyPanel>();
        bar.coinsCountText = AddCell(self, "currency/paperCoin", 0);
        bar.starCountText = AddCell(self, "currency/star", 1);
        bar.tallyCountText = AddCell(self, "currency/tally", 2);
        bar.scrollCountText = AddCell(self, "currency/scroll", 3);
        bar.coinIcon = CellOf(bar.coinsCountText).FindBelow<Image>()!.Object;
        bar.AddOlderCurrencies(self.Element("older currencies", new(0, -Size.Y)));

        // Read once, while the bar is built: switching the flag later does not change a bar that
        // already stands.
        if (DebugManager.Instance.allUnlocked)
        {
            CellOf(bar.coinsCountText).AsButton(bar.AddMoney);
            CellOf(bar.tallyCountText).AsButton(bar.AddTally);
        }

        return bar;
    });

    public void UpdatePaperCountText(int coins, int tallies, int scrolls, int stars)
    {
        Show(coinsCountText, coins);
        Show(tallyCountText, tallies);
        Show(scrollCountText, scrolls);
        Show(starCountText, stars);
    }

    /// <summary>Shows the older currencies, in a row below the bar.</summary>
    public void UpdateCountText(int count, int magicStoneCount, int ironCount)
    {
        (countText.Text, magicStoneCountText.Text, ironCountText.Text) = (count.Text(), magicStoneCount.Text(), ironCount.Text());
        // Plain coins show even at 0, while the other two cells appear only with a stock above
        // zero.
        CellOf(countText).SetActive(true);
        magicStonePanel.SetActive(magicStoneCount > 0);
        ironPanel.SetActive(ironCount > 0);
    }

    /// <summary>A test aid.</summary>
    public void AddMoney() => PaperDataManager.Instance.AddCoin(TestCoins);

    /// <summary>A test aid.</summary>
    public void AddTally() => PaperDataManager.Instance.AddTally(1);

    protected override void OnStart() => PaperDataManager.Instance.UpdateMoneyPanel();

    /// <summary>
    /// Counts four places for both rows, so that the three older currencies line up under the first
    /// three cells of the bar.
    /// </summary>
    private static Label AddCell(SceneObject row, string picture, int index) =>
        row.Amount(picture, new(Numbers.Centered(index, 4, CellWidth) + 4, 0), CellWidth - 10, 44);

    private static SceneObject CellOf(Label count) => count.Object.Parent!;

    private static void Show(Label label, int count)
    {
        // Compares the shown texts, not the numbers. An empty label takes its first amount
        // quietly, whereas a change from "5" to "10" shakes the cell.
        var text = count.Text();
        if (label.Text != "" && label.Text != text) CellOf(label).ShakeScale(0.2f, 0.8f * Shaking.OnThePage, 10).Unscaled();
        label.Text = text;
    }

    private void AddOlderCurrencies(SceneObject row)
    {
        countText = AddCell(row, "currency/coin", 0);
        magicStoneCountText = AddCell(row, "currency/magicStone", 1);
        ironCountText = AddCell(row, "currency/iron", 2);
        CellOf(countText).Hidden();
        magicStonePanel = CellOf(magicStoneCountText).Hidden();
        ironPanel = CellOf(ironCountText).Hidden();
    }
}
