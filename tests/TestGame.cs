namespace Veldrun.Tests;

/// <summary>The usual starts of a test. Anything else is a <see cref="HeadlessGame"/> with a <see cref="Launch"/> of its own.</summary>
internal static class TestGame
{
    public const int Player = Factions.Player;
    public const int Enemy = 1;
    public const int Neutral = Factions.Neutral;

    /// <summary>The switch that stops the computer from thinking, and lets a test march from any town.</summary>
    public const string NoAi = "playerControlEnemy";

    /// <summary>The time that the camera takes to come to rest after the intro.</summary>
    private const float ZoomSeconds = 1.5f;

    public static HeadlessGame Title(params string[] switches) => new HeadlessGame(new Launch { Switches = switches }).Run(ZoomSeconds);

    /// <summary>A level of the campaign, past its intro.</summary>
    public static HeadlessGame Level(int level, params string[] switches) =>
        new HeadlessGame(new Launch { Level = level, Switches = switches }).ConfirmIntro().Run(ZoomSeconds);

    /// <summary>A war of those towns in which nothing happens by itself: nobody recruits, and the computer does not think.</summary>
    public static HeadlessGame War(params RegionEntry[] towns) => War(Sketch.War(towns));

    /// <inheritdoc cref="War(RegionEntry[])"/>
    public static HeadlessGame War(LevelFile level, params string[] switches) =>
        Sketched(level, [NoAi, .. switches]).WithoutRecruitment().ConfirmIntro().Run(ZoomSeconds);

    /// <summary>A made-up level in which all runs as in the campaign, past its intro.</summary>
    public static HeadlessGame LiveWar(LevelFile level, params string[] switches) =>
        Sketched(level, switches).ConfirmIntro().Run(ZoomSeconds);

    /// <summary>A made-up level at its very start, before the intro.</summary>
    public static HeadlessGame Sketched(LevelFile level, params string[] switches) =>
        new(new Launch { Level = Sketch.Level, File = level, Switches = switches });

    public static HeadlessGame WithoutRecruitment(this HeadlessGame game)
    {
        game.EachFrame += () =>
        {
            foreach (var town in game.Engine.Behaviours.OfType<Partition>()) town.spawning = false;
        };
        return game;
    }

    /// <summary>Orders a march by clicking two towns, given by their places in the level file.</summary>
    public static HeadlessGame March(this HeadlessGame game, int from, int to) => game.Click(game.Towns[from]).Click(game.Towns[to]);
}
