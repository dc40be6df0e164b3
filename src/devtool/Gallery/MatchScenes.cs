/*
 * Plays headless matches and photographs the screens around them, from the intro through tutorial,
 * march and pause to the alliance reminder. An exhibit holds a single game, and its shots build on
 * one another, because clicks, key presses and runs move that same game on.
 */
using static Veldrun.DevTool.Sketch;

namespace Veldrun.DevTool;

/// <summary>The screens that frame a match.</summary>
internal static class MatchScenes
{
    [Exhibit("match")]
    private static void FirstLevel(Studio studio)
    {
        using var game = studio.Start(level: 1);
        game.WaitFor<LevelDetailPanel>();
        studio.Shoot(game, "intro");
        studio.Shoot(game.ConfirmIntro().Run(2.5f), "tutorial");
        studio.Shoot(game.March(0, 1).Run(2), "march");
        studio.Shoot(game.Press(Key.Escape).Run(0.5f), "pause");
    }

    [Exhibit("match")]
    private static void SideMode(Studio studio)
    {
        using var game = studio.Start(level: 8);
        game.WaitFor<LevelDetailPanel>();
        studio.Shoot(game, "side-intro");
        studio.Shoot(game.ConfirmIntro().Click("ui/skip").Run(0.5f), "skip");
    }

    [Exhibit("match")]
    private static void Alliances(Studio studio)
    {
        var level = War(Town(0), Town(1), Town(2), Town(3));
        // Pairs factions 0 and 1, and 2 and 3. The level is changed before it is started, so the
        // intro and the reminder already know the alliances.
        level.data.alliances = [new() { factions = [0, 1] }, new() { factions = [2, 3] }];
        using var game = studio.Start(level);
        game.WaitFor<LevelDetailPanel>();
        studio.Shoot(game.Click("startLevel").Run(0.5f), "alliance-reminder");
        studio.Shoot(game.Click("confirm").Run(2), "alliances");
    }
}
