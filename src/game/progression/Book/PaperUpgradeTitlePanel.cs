/*
 * Builds the book's first page, with six cover cards on the left leaf and a still picture with a
 * motto on the right. Build gives each card its cover type, its title key and the click method of
 * the book that opens its page. After that the cards look after their own unlocking, and this
 * class keeps no state.
 */
using CoverType = Veldrun.Game.PaperUpgradePageCoverButton.CoverType;
using PanelState = Veldrun.Game.PaperUpgradePanel.PanelState;

namespace Veldrun.Game;

/// <summary>The book's first page: the cover cards on the left leaf, and the frontispiece on the right.</summary>
public sealed class PaperUpgradeTitlePanel : Behaviour
{
    private const int Columns = 3;

    public static PaperUpgradeTitlePanel Build(SceneObject parent, PaperUpgradePanel book)
    {
        // In the order in which the campaign opens them.
        (CoverType Cover, PanelState Page, Action Open)[] contents =
        [
            (CoverType.UpgradeTree, PanelState.UpgradeTree, book.UpgradeTreeButtonClick),
            (CoverType.SoldiersTraining, PanelState.SoldiersTraining, book.SoldiersTrainingButtonClick),
            (CoverType.PartitionResearch, PanelState.PartitionResearch, book.PartitionResearchButtonClick),
            (CoverType.RuneMatching, PanelState.RuneMatching, book.RuneMatchingButtonClick),
            (CoverType.HerosManager, PanelState.HeroManager, book.HeroManagerButtonClick),
            (CoverType.StrategyResearch, PanelState.StrategyResearch, book.StrategyResearchButtonClick),
        ];

        var self = parent.Layer("upgradeTitlePanel");
        var cards = self.Element("cards", new(-PaperUpgradePanel.LeafCenter, 180));
        // The order of the list is the order in the grid: six cards in three columns make two
        // rows. A card is 220 by 316, so steps of 248 by 365 leave gaps of 28 and 49.
        foreach (var (i, (cover, page, open)) in contents.Index())
        {
            PaperUpgradePageCoverButton.Build(cards, Ui.GridCell(i, Columns, new(248, 365)), cover, PaperUpgradePanel.KeyOf(page), open);
        }

        AddFrontispiece(self.Element("frontispiece", new(PaperUpgradePanel.LeafCenter, 160)));
        return self.Add<PaperUpgradeTitlePanel>();
    }

    private static void AddFrontispiece(SceneObject plate)
    {
        plate.Element("landscape", default, new(700, 420)).Add(new Image(new("book/frontispiece")));
        plate.Icon("buildings/bigTown", new(190, 25), 190).FactionColor = Palette.Ribbon;
        plate.Icon("soldiers/knight", new(-10, -62), 150);
        plate.Icon("soldiers/footman", new(-135, -100), 115);
        plate.Icon("soldiers/archer", new(-240, -112), 115);
        // The landscape ends 210 below the middle, and this line's box begins at 217, just under
        // it.
        plate.Caption("bookMotto", new(0, -252), new(700, 70), 30).Color = Palette.FadedInk;
    }
}
