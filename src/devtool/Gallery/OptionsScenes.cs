/*
 * Photographs the pages of the options panel, the held button that erases a save, and the
 * developer overlay with its relic list.
 */
namespace Veldrun.DevTool;

/// <summary>The options panel and the developer overlay.</summary>
internal static class OptionsScenes
{
    [Exhibit("options")]
    private static void Pages(Studio studio)
    {
        using var game = studio.Start().Run(1);
        DataManager.Instance.gotWishlistReward = true;
        game.Click("options").WaitFor<OptionsPanel>();
        // The page's name is both the button to click and the name of the picture.
        foreach (var page in new[] { "language", "graphics", "sound", "others" }) studio.Shoot(game.Click(page).Run(0.2f), page);

        studio.Shoot(game.Click("difficulty").Run(0.2f), "difficulty");
        // The button stays down during the two seconds that follow, so the picture shows the hold
        // in progress.
        game.Click("option 2").Hover(game.Reachable("clearFile")!).Hold(Key.MouseLeft);
        studio.Shoot(game.Run(2), "erasing");
    }

    [Exhibit("developer")]
    private static void Overlay(Studio studio)
    {
        // The switch is given by nameof, so renaming the field carries over to it.
        using var game = studio.Play(Sketch.War(Sketch.Town(0), Sketch.Town(1)), nameof(DebugManager.showDebugFunctions));
        studio.Shoot(game.Click("ui/right").Run(0.2f), "shortcuts");

        var grid = game.Click("ui/plus").WaitFor<DebugAddRelicPanel>();
        studio.Shoot(game.Click(grid.containerList[2]).Run(0.5f), "relics");
    }
}
