namespace Veldrun.Game;

/// <summary>Switches for development and testing. All are off but those that the game was started with.</summary>
public sealed class DebugManager : Singleton<DebugManager>
{
    public const string TemplatePath = "Prefab/debugManager";

    /// <summary>Only the player's partitions recruit.</summary>
    public bool enemiesDontSpawningSoldiers;

    public bool playerTenTimesSpawningSpeed;

    /// <summary>All partitions but the player's recruit 25 times as fast.</summary>
    public bool enemiesTenTimesSpawningSpeed;

    public bool enemiesOnlyAttack;

    /// <summary>The computer stops thinking, and the player may march from any partition.</summary>
    public bool playerControlEnemy;

    public bool abilityNoCd;
    public bool tenTimesExperience;
    public bool playerNoAddition;

    /// <summary>The computer recruits without the level's difficulty.</summary>
    public bool enemyNoAddition;

    public bool changeSceneFast;

    /// <summary>The developer overlay shows its panel.</summary>
    public bool showDebugFunctions;

    public bool noFogOfWar;

    /// <summary>The older level grid lets any level be chosen.</summary>
    public bool skipLevel;

    /// <summary>The older currencies start at 888, and their coins are never spent.</summary>
    public bool noLimitMoney;

    public bool tenTimesSoldiers;
    public bool dontCheckLost;
    public bool fastOpenTreasureBox;

    /// <summary>Every level, and all pages of the book with all that is on them, are open.</summary>
    public bool allUnlocked;

    /// <summary>The title screen shows its buttons that clear the save and add money.</summary>
    public bool showDebugButtons;

    public bool hideUI;

    /// <summary>Achievements are sent to the desktop store.</summary>
    public bool useSteamworks;

    public static DebugManager Instance => instance ?? Templates.Create<DebugManager>(TemplatePath);

    /// <summary>The name of every switch.</summary>
    public static IEnumerable<string> SwitchNames => NamedFields.Names<bool>(new DebugManager());

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var switches = self.Add<DebugManager>();
        foreach (var name in Engine.Current.Setup.Switches) NamedFields.Set(switches, name, true);
    }
}
