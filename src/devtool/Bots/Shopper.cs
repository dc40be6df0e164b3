using CoverType = Veldrun.Game.PaperUpgradePageCoverButton.CoverType;
using UpgradeType = Veldrun.Game.UpgradeTreeContainer.UpgradeType;

namespace Veldrun.DevTool;

/// <summary>Spends the bot's earnings in the book as an ordinary player would, by pointer alone.</summary>
public static class Shopper
{
    private const float LookSeconds = 0.4f;
    private const float CoinsPerStar = 3;
    private const int MostWheelTurns = 200;

    private static GameFile Save => GameFile.CurrentGameFile;

    /// <summary>Call with the book open on its first page, where it is left again.</summary>
    public static void Spend(HeadlessGame game)
    {
        game.WaitFor<PaperUpgradePanel>();
        Visit(game, CoverType.UpgradeTree, GrowTree);
        Visit(game, CoverType.SoldiersTraining, WearSkins);
        Visit(game, CoverType.RuneMatching, TendRunes);
    }

    /// <summary>Turns from the book's first page to another, and says whether it is unlocked.</summary>
    public static bool Open(HeadlessGame game, CoverType page)
    {
        var cover = game.All<PaperUpgradePageCoverButton>().Single(each => each.thisCoverType == page);
        if (cover.unlocked) game.Click(cover).Run(LookSeconds);
        return cover.unlocked;
    }

    /// <summary>Chooses a node of the tree, presses its action button, and puts the buy panel away.</summary>
    public static void Buy(HeadlessGame game, UpgradeTreeContainer node)
    {
        var tree = UpgradeTreePanel.instance!;
        game.Click(node).Click(tree.buyButton.Object).Click(tree.closeBuyPanelButton);
    }

    private static void Visit(HeadlessGame game, CoverType page, Action<HeadlessGame> shop)
    {
        if (!Open(game, page)) return;

        shop(game);
        game.Click(PaperUpgradePanel.instance!.backButton).Run(LookSeconds);
    }

    /// <summary>Buys the best bargain while it can be paid, and otherwise saves its coins for it.</summary>
    private static void GrowTree(HeadlessGame game)
    {
        var onOffer = UpgradeTreePanel.instance!.Nodes
            .Where(node => node.unlocked && node.level < node.GetMaxLevel() && node.GetStarPrice() <= Save.starCount);
        while (onOffer.MaxBy(Bargain) is { moneyEnough: true } best) Buy(game, best);
    }

    private static float Bargain(UpgradeTreeContainer node) => Worth(node) / (node.GetCoinPrice() + CoinsPerStar * node.GetStarPrice());

    /// <summary>Footmen fight every battle. A kind that the player has never led is of use only for the nodes behind it.</summary>
    private static float Worth(UpgradeTreeContainer node)
    {
        if (node.thisUpgradeType != UpgradeType.DataUpgrade) return 2;

        var kind = node.upgradeTreeDataSO.currentSoldierType;
        if (kind == Soldier.SoldierType.Footman) return 4;
        if (Save.unlockedSoldierList.Contains(SoldierTemplates.DataOf(kind).name)) return 2;
        return node is { level: 0, nextContainers.Count: > 0 } ? 0.8f : 0.05f;
    }

    private static void WearSkins(HeadlessGame game)
    {
        var page = PaperSoldiersTrainingPanel.instance!;
        foreach (var tab in page.pageMarkList.Where(tab => tab.unlocked))
        {
            var skin = tab.soldierDataSO.unitSkinDataSOs.Find(each => Save.unlockedUnitSkinDataSOList.Contains(each.name));
            if (skin == null || PaperDataManager.Instance.GetUnitSkinData(tab.soldierDataSO) != null) continue;

            game.Click(tab).Click(page.soldierSkinContainerList.Single(icon => icon.soldierSkin == skin)).Run(LookSeconds);
        }
    }

    private static void TendRunes(HeadlessGame game)
    {
        if (DrawRunePanel.CanPay) DrawRunes(game);
        if (FindPair(PaperRuneMatchingPanel.instance!.containerList) != null) MergeRunes(game);
        EquipRunes(game);
    }

    private static void DrawRunes(HeadlessGame game)
    {
        var panel = game.Click("runeDraw").WaitFor<DrawRunePanel>();
        while (DrawRunePanel.CanPay) game.Click(panel.startButton).Click(panel.skipButton).RunUntil(() => !panel.jumping);
        game.Click(panel.confirmButton);
    }

    private static void MergeRunes(HeadlessGame game)
    {
        var panel = game.Click("runeMerge").WaitFor<RuneMergePanel>();
        while (FindPair(panel.containerList) is { } pair)
        {
            foreach (var card in pair) ClickInTray(game, card);
            game.Click("runeMergeStart");
        }

        game.Click("ui/close");
    }

    /// <summary>Wears the highest runes; of equal ones, those that are already on.</summary>
    private static void EquipRunes(HeadlessGame game)
    {
        var page = PaperRuneMatchingPanel.instance!;
        var worn = page.containerList.Where(card => card.currentRuneSingle!.runeEquipped).ToList();
        var wanted = page.containerList
            .Where(card => page.GetRuneDataByName(card.currentRuneSingle!.runeName) is { canNotEquip: false })
            .OrderByDescending(card => (card.currentRuneSingle!.runeLevel, card.currentRuneSingle.runeEquipped))
            .Take(page.equipRunesCountLimit)
            .ToList();

        foreach (var card in worn.Except(wanted).Concat(wanted.Except(worn))) ClickInTray(game, card);
    }

    private static RuneLibraryContainer[]? FindPair(List<RuneLibraryContainer> cards) => cards
        .GroupBy(card => (card.currentRuneSingle!.runeName, card.currentRuneSingle.runeLevel))
        .FirstOrDefault(alike => alike.Count() >= 2)
        ?.Take(2)
        .ToArray();

    private static void ClickInTray(HeadlessGame game, RuneLibraryContainer card)
    {
        var tray = card.Object.FindAbove<ScrollView>()!;
        for (var turn = 0; turn < MostWheelTurns && !game.CanReach(card.Object); turn++)
        {
            game.Hover(tray.Object).Wheel(Math.Sign(card.Position.Y - tray.Position.Y));
        }

        game.Click(card);
    }
}
