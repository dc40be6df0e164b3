/*
 * Photographs five pages of the upgrade book: first as a new game shows them, then after the
 * game's data has been filled by hand. The scenes share one pattern: start a game through the
 * studio, open the page and shoot it, change the save or the data managers, then open the page
 * again or click in it and shoot once more. The save and the managers are reached through static
 * members, so the changes come after the game has started. Snapshots that are disposed at once
 * serve only to have texts measured; the studio collects those that overflow.
 */
using static Veldrun.Game.PaperUpgradePageCoverButton;

namespace Veldrun.DevTool;

/// <summary>The book's pages of soldiers, buildings, strategy and heroes, each empty and well stocked.</summary>
internal static class BookPageScenes
{
    /// <summary>
    /// The fixed indices need at least 13 kinds, 17 page marks and four skins for the first kind.
    /// Changes in the content's order therefore change what these pictures show.
    /// </summary>
    [Exhibit("page-soldiers")]
    private static void Soldiers(Studio studio)
    {
        using var game = studio.Start().UnlockAndOpen(CoverType.SoldiersTraining);
        studio.Shoot(game, "empty");

        var save = GameFile.CurrentGameFile;
        var kinds = Resources.LoadAll<SoldierDataSO>(SoldierDataSO.Folder);
        // The last kind is left out, so that the stocked page also has a locked one.
        save.unlockedSoldierList = [.. kinds.SkipLast(1).Select(kind => kind.name)];
        save.remindSoldierList = [kinds[9].name, kinds[12].name];
        PaperDataManager.Instance.TryUnlockedSoldierSkin(kinds[0].unitSkinDataSOs[1]);
        PaperDataManager.Instance.TryUnlockedSoldierSkin(kinds[0].unitSkinDataSOs[3]);

        // The page is opened again and looked up only now, after the save has changed.
        var page = game.UnlockAndOpen(CoverType.SoldiersTraining).Find<PaperSoldiersTrainingPanel>()!;
        studio.Shoot(Rest(game.Click(page.soldierSkinContainerList[1])), "stocked");
        studio.Shoot(Rest(game.Click(page.pageMarkList[16])), "no-skins");

        // Every kind is drawn in every skin, so that a text too long for its box is reported.
        foreach (var tab in page.pageMarkList)
        {
            // A kind without skins yields a single null here, so its page is still drawn once,
            // with no skin set.
            foreach (var skin in tab.soldierDataSO.unitSkinDataSOs.DefaultIfEmpty())
            {
                if (skin != null) PaperDataManager.Instance.SetUnitSkinDataSO(tab.soldierDataSO, skin);
                page.ChoosePageMark(tab);
                studio.Snapshot(game).Dispose();
            }
        }

        PaperUpgradePanel.instance!.UnlockSkinTest();
        studio.Shoot(Rest(game), "new-skin");
    }

    [Exhibit("page-buildings")]
    private static void Buildings(Studio studio)
    {
        using var game = studio.Start().UnlockAndOpen(CoverType.PartitionResearch);
        studio.Shoot(game, "empty");

        var save = GameFile.CurrentGameFile;
        save.unlockedBuildingTypeList = [.. Enum.GetValues<Partition.BuildingType>().Except([Partition.BuildingType.Wall])];
        save.remindBuildingTypeList = [Partition.BuildingType.Arsenal, Partition.BuildingType.ArrowTower];
        studio.Shoot(game.UnlockAndOpen(CoverType.PartitionResearch), "stocked");

        // Every card is drawn once, so that a text too long for its card is reported.
        var list = game.Find<PartitionResearchPanel>()!.Object.FindBelow<ScrollView>()!;
        // Moves down by one view height at a time: with 1000 of content and a view of 300, the
        // offsets are 0, 300, 600 and 900. The list stays at the last of them for the closing
        // picture.
        for (var top = 0f; top < list.Content.Size.Y; top += list.Object.Size.Y)
        {
            list.Offset = top;
            studio.Snapshot(game.Frame()).Dispose();
        }

        studio.Shoot(game, "last");
    }

    [Exhibit("page-strategy")]
    private static void Strategy(Studio studio)
    {
        using var game = studio.Start().UnlockAndOpen(CoverType.StrategyResearch);
        studio.Shoot(game, "empty");

        PaperDataManager.Instance.AddScroll(80);
        var rows = game.Find<PaperStrategyResearchPanel>()!.containerList;
        // Seven purchases, four in the first row, two in the second and one in the third, so that
        // the rows show different progress.
        foreach (var row in new[] { 0, 0, 0, 0, 1, 1, 2 }) game.Click(rows[row].upgradeButton);
        studio.Shoot(Rest(game), "stocked");
    }

    [Exhibit("page-heroes")]
    private static void Heroes(Studio studio)
    {
        using var game = studio.Start().UnlockAndOpen(CoverType.HerosManager);
        studio.Shoot(game, "empty");

        var (roster, heroes) = (PaperHeroDataManager.Instance.currentHerosData, SummonResultPanel.paperHeroDataSOs);
        // The counts run 1, 4, 3, 2 and then repeat: for the hero at index 1, 7 % 4 is 3, plus 1
        // gives 4.
        roster.heroCountDataList = [.. heroes.Select((hero, i) => new HeroCountData(hero.heroNameKey, 1 + i * 7 % 4))];
        // The third place stays empty, so that the page shows a team that is not full.
        roster.Team = [heroes[^1].heroNameKey, heroes[3].heroNameKey, ""];
        PaperDataManager.Instance.AddTally(12);

        var page = game.UnlockAndOpen(CoverType.HerosManager).Find<PaperHerosManagerPanel>()!;
        studio.Shoot(game, "stocked");
        studio.Shoot(game.Hover(page.containerList[^1].Object).Run(0.5f), "description");
    }

    [Exhibit("page-summon")]
    private static void Summon(Studio studio)
    {
        using var game = studio.Start().UnlockAndOpen(CoverType.HerosManager);
        studio.Shoot(Rest(game.Click("summon")), "empty");
        PaperDataManager.Instance.AddTally(32);
        studio.Shoot(game.Click("summonOne").Run(4), "one");
        studio.Shoot(game.Click("summonFive").Run(5), "five");
    }

    /// <summary>
    /// Takes the pointer off whatever was clicked last and gives the page half a second to settle
    /// before a picture.
    /// </summary>
    private static HeadlessGame Rest(HeadlessGame game) => game.Hover(Vector2.Zero).Run(0.5f);
}
