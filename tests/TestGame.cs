namespace Veldrun.Tests;

/// <summary>The usual starts of a test. Anything else is a <see cref="HeadlessGame"/> with a <see cref="Launch"/> of its own.</summary>
internal static class TestGame
{
    public const int Player = Factions.Player;
    public const int Enemy = 1;
    public const int Neutral = Factions.Neutral;

    /// <summary>The progress of the current game.</summary>
    public static GameFile Save => GameFile.CurrentGameFile;

    public static HeadlessGame Title(params string[] switches) =>
        new HeadlessGame(new Launch { Switches = switches }).Run(HeadlessGame.ZoomSeconds);

    /// <summary>A level of the campaign, past its intro.</summary>
    public static HeadlessGame Level(int level, params string[] switches) =>
        new HeadlessGame(new Launch { Level = level, Switches = switches }).PassIntro();

    /// <summary>A war of those towns in which nothing happens by itself: nobody recruits, and the computer does not think.</summary>
    public static HeadlessGame War(params RegionEntry[] towns) => War(Sketch.War(towns));

    /// <inheritdoc cref="War(RegionEntry[])"/>
    public static HeadlessGame War(LevelFile level, params string[] switches) =>
        Sketched(level, [Sketch.NoAi, .. switches]).WithoutRecruitment().PassIntro();

    /// <summary>One town of the player's and one of the enemy's.</summary>
    public static LevelFile DuelMap() => Sketch.War(Sketch.Town(Player), Sketch.Town(Enemy));

    /// <summary>A still war on the <see cref="DuelMap"/>.</summary>
    public static HeadlessGame Duel() => War(DuelMap());

    /// <summary>A made-up level in which all runs as in the campaign, past its intro.</summary>
    public static HeadlessGame LiveWar(LevelFile level, params string[] switches) =>
        Sketched(level, switches).PassIntro();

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
}
