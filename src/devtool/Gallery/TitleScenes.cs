/*
 * Photographs the title menu, the campaign map at several stages of progress, and the mask between
 * scenes. MapAt produces a map by writing progress into the save, saving it and restarting the
 * game, then opening the map from the title. Its callers own the game that it returns and dispose
 * of it.
 */
namespace Veldrun.DevTool;

/// <summary>The title's menu, its map at several points of the campaign, and the mask between two scenes.</summary>
internal static class TitleScenes
{
    [Exhibit("title")]
    private static void Menu(Studio studio)
    {
        using var game = studio.Start().Run(2);
        studio.Shoot(game, "menu");
        studio.Shoot(game.Click("startGame").Run(1.5f), "map-001");
        // A run of only 0.02 seconds catches the mask before the next scene has taken over.
        studio.Shoot(game.Click("startLevel").Run(0.02f), "mask");
    }

    [Exhibit("title")]
    private static void AlongTheRoad(Studio studio)
    {
        foreach (var reached in new[] { 5, 19, 43, 60, 77, LevelCatalog.LevelCount })
        {
            using var game = MapAt(studio, reached);
            studio.Shoot(game, $"map-{reached:000}");
        }
    }

    [Exhibit("title")]
    private static void WholeMap(Studio studio)
    {
        using var game = MapAt(studio, 43);
        studio.Shoot(game.Hover(Screen.Center).ZoomOut(), "map-far");
    }

    private static HeadlessGame ZoomOut(this HeadlessGame game)
    {
        for (var notch = 0; notch < 50; notch++) game.Wheel(-1);
        return game.Run(0.5f);
    }

    private static HeadlessGame MapAt(Studio studio, int reached)
    {
        var game = studio.Start();
        var save = GameFile.CurrentGameFile;
        save.reachedLevelMax = save.currentChooseLevelIndex = reached;
        for (var level = 1; level < reached; level++)
        {
            // The first goal is met on all these levels, the second on even ones and the third on
            // multiples of three: level 6 has all of them, level 5 just the first. The reached
            // level itself gets no entry.
            save.playerProgress.levels.Add(new() { levelId = level, goalCompleted = [true, level % 2 == 0, level % 3 == 0] });
        }
        // Has to come before the restart, which brings up the title again from the saved progress.
        PaperDataManager.Instance.SaveData();
        return game.Restart().Run(0.5f).Click("startGame").Run(1.5f);
    }
}
