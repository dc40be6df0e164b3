/*
 * Builds the book's objects: the desk, the spread, the pages on top of one another, the first
 * page's buttons and the head row. The template attribute ties Build to TemplatePath. Its order
 * matters, since AddPages needs the book and AddWaysOn needs the title page that AddPages stores.
 * OnStart and ShowPanel later choose what is visible.
 */
namespace Veldrun.Game;

public sealed partial class PaperUpgradePanel
{
    /// <summary>How far the middle of each leaf lies from the spine.</summary>
    public const float LeafCenter = 425;

    /// <summary>
    /// The book reaches 530 above its middle, so this row lies 52 below the top edge.
    /// </summary>
    private const float HeadRow = 478;

    private static readonly Color DeskColor = Color.FromHex("#4b3528");

    private static Vector2 BookSize => new(1900, 1060);
    private static Vector2 PageSize => new(1640, 860);

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        // Added before its desk and book exist, yet OnCreate uses both, so OnCreate must not run
        // until this method has set them.
        var panel = self.Add<PaperUpgradePanel>();
        panel.desk = self.Shade().Get<Sheet>();
        panel.book = self.Element("book", default, BookSize);
        panel.book.Add(new Image(new("book/spread")));

        panel.AddPages(panel.book.Element("pages", new(0, -5), PageSize));
        panel.AddWaysOn(panel.upgradeTitlePanel);
        panel.AddHead();
    }

    private void AddPages(SceneObject pages)
    {
        upgradeTitlePanel = PaperUpgradeTitlePanel.Build(pages, this).Object;
        soldiersTrainingPanel = PaperSoldiersTrainingPanel.Build(pages).Object.Hidden();
        heroManagerPanel = PaperHerosManagerPanel.Build(pages).Object.Hidden();
        heroSummonPanel = PaperHeroSummonPanel.Build(pages).Object.Hidden();
        strategyResearchPanel = PaperStrategyResearchPanel.Build(pages).Object.Hidden();
        partitionResearchPanel = PartitionResearchPanel.Build(pages).Object.Hidden();
        nextStepPanel = pages.Layer("nextStepPanel").Add<PaperNextStepPanel>().Object.Hidden();
        runeMatchingPanel = PaperRuneMatchingPanel.Build(pages).Object.Hidden();
        upgradeTreePanel = UpgradeTreePanel.Build(pages, this).Object.Hidden();
    }

    private void AddWaysOn(SceneObject page)
    {
        // Both buttons can share this spot because one needs gameLost to be false and the other
        // needs it true. The close button overlaps them too, but it shows only when no level came
        // before.
        var (first, firstSize) = (new Vector2(LeafCenter, -205), new Vector2(520, 108));
        continueButton = page.TextButton("nextLevel", first, NextStepButtonClick, size: firstSize);
        restartButton = page.TextButton("restart", first, RestartButtonClick, size: firstSize);
        closeButton = page.TextButton("close", new(LeafCenter, -260), CloseButtonClick, Palette.Ribbon, new(420, 96));
        backToMapButton = page.TextButton("backToMap", new(LeafCenter, -330), BackToMapButtonClick, Palette.Card, new(420, 80));
        BackToMapButton.AddTo(backToMapButton.Object);
    }

    private void AddHead()
    {
        heading = book.Ribbon(null, new(0, HeadRow), 620);

        var back = book.Plate(new(-740, HeadRow), new(230, 80), Palette.Card).Object;
        back.Name = "back";
        back.Icon("ui/back", new(-68, 0), 52);
        back.Caption("back", new(28, 0), new(140, 60), 36).Bolded();
        backButton = back.Add(new Button(TurnBack));

        // Build ties the bar to the top left corner, so it is anchored anew before its place is
        // given from the book's middle.
        moneyPanel = MoneyPanel.Build(book).Anchored(Anchors.Center);
        moneyPanel.Object.LocalPosition = new(615, HeadRow);
    }
}
