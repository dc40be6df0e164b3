/*
 * Photographs the rune page with its draw and merge, once as a new start leaves it and once with a
 * filled save. Stocked starts the game first, lets Stock fill the current save and only then calls
 * OpenPage, so that the page opens on the filled list.
 */
using static Veldrun.DevTool.Sketch;

namespace Veldrun.DevTool;

/// <summary>The book's rune page, with its draw and its merge.</summary>
internal static class RuneScenes
{
    [Exhibit("runes")]
    private static void Empty(Studio studio)
    {
        using var game = OpenPage(studio.Start());
        studio.Shoot(game, "empty");
        studio.Shoot(game.Click("runeDraw").Run(0.5f), "draw-empty");
        studio.Shoot(game.Click("ui/close").Click("runeMerge").Run(0.5f), "merge-empty");
    }

    [Exhibit("runes")]
    private static void Stocked(Studio studio)
    {
        using var game = studio.Start();
        Stock(GameFile.CurrentGameFile);
        studio.Shoot(OpenPage(game), "stocked");

        // First throws if no card matches; Stock puts a bloodPact in the list for this.
        var wordiest = game.Find<PaperRuneMatchingPanel>()!.containerList.First(card => card.currentRuneSingle!.runeName == "bloodPact");
        studio.Shoot(game.Hover(wordiest.Object).Run(0.5f), "tooltip");

        studio.Shoot(game.Click("runeDraw").Run(0.5f).Click("runeDrawStart").Run(2), "draw-reel");
        studio.Shoot(game.Run(4), "draw-done");

        var merge = game.Click("confirm").Click("runeMerge").WaitFor<RuneMergePanel>();
        // The pair is picked by position, so a change to what Stock puts in can change which runes
        // are merged.
        game.Click(merge.containerList[1]).Click(merge.containerList[2]).Hover(Vector2.Zero);
        studio.Shoot(game.Run(0.5f), "merge-pair");
        studio.Shoot(game.Click("runeMergeStart").Run(0.5f), "merge-done");
    }

    private static void Stock(GameFile save)
    {
        save.tallyCount = 34;
        save.runeSingleList = [Rune("berserk", 4, equipped: true), Rune("burn", 3), Rune("burn", 3), Rune("bloodPact", 2, equipped: true)];
        // Kinds 0, 5, 10 and so on get 1 and the others 0, while kinds 0 and 3 are equipped as
        // well.
        save.runeSingleList.AddRange(Resources.LoadAll<RuneDataSO>(RuneDataSO.Folder).Select(
            (kind, i) => Rune(kind.runeKey, i % 5 == 0 ? 1 : 0, equipped: i is 0 or 3)));
        save.runeSingleList.Add(Rune("forgotten", 1));
        // Sorting comes after the last addition, since the runes above are appended in no
        // particular order.
        save.SortRunes();
    }

    private static HeadlessGame OpenPage(HeadlessGame game)
    {
        game.Run(1.5f).Click("titleBook").WaitFor<PaperUpgradePanel>().RuneMatchingButtonClick();
        return game.Run(0.5f);
    }
}
