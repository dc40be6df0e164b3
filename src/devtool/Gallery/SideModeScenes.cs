/*
 * Photographs side modes at their start and in mid-play, with Autoplay carrying the game from one
 * to the other. Logging and Battle share StartAndMiddle and differ only in level and playing time.
 * Survival goes on to the upgrade choice, and Joystick drags the pointer on the Android platform.
 */
namespace Veldrun.DevTool;

/// <summary>Hero survival, the barracks battle and the lumberjack mode in mid-play.</summary>
internal static class SideModeScenes
{
    private const int HeroLevel = 14;
    private const int LoggingLevel = 19;
    private const int BattleLevel = 82;

    [Exhibit("survival")]
    private static void Survival(Studio studio)
    {
        using var game = studio.Start(HeroLevel);
        studio.Shoot(game.ConfirmIntro().Run(3), "start");
        Autoplay.Continue(game, seconds: 90);
        // Autoplay may stop while the game is paused; the panel is then given time to open and is
        // closed, so that the picture shows the field.
        if (game.IsPaused) game.Run(0.6f).Click("ui/close");
        studio.Shoot(game, "play");

        // Forcing a level brings up the upgrades however far Autoplay came.
        HeroLevelController.instance!.LevelUp();
        studio.Shoot(game.Run(0.6f), "upgrades");
        studio.Shoot(game.Click("upgrade kind").Run(0.3f), "relics");
    }

    [Exhibit("survival")]
    private static void Joystick(Studio studio)
    {
        using var game = new HeadlessGame(studio.Launch with { Level = HeroLevel, Platform = PlatformKind.Android });
        game.ConfirmIntro();
        for (var gun = 0; gun < 5; gun++) HeroModeDataManager.instance!.LevelUp(nameof(HeroModeDataManager.gunCountLevel));
        // The order makes a drag: the button goes down at (380, 300), and the pointer then moves
        // 120 across and 80 along the other axis while it is held.
        studio.Shoot(game.Run(6).Hover(new Vector2(380, 300)).Hold(Key.MouseLeft).Hover(new Vector2(500, 380)).Run(1), "joystick");
    }

    [Exhibit("lumberjack")]
    private static void Logging(Studio studio) => StartAndMiddle(studio, LoggingLevel, 95);

    [Exhibit("barracks")]
    private static void Battle(Studio studio) => StartAndMiddle(studio, BattleLevel, 146);

    private static void StartAndMiddle(Studio studio, int level, float seconds)
    {
        using var game = studio.Start(level);
        game.WaitFor<LevelDetailPanel>();
        studio.Shoot(game, "intro");
        studio.Shoot(game.ConfirmIntro().Run(3), "start");
        Autoplay.Continue(game, seconds: seconds);
        studio.Shoot(game, "play");
    }
}
