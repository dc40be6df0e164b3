namespace Veldrun.DevTool;

/// <summary>Clicks, types and resizes at random, in a game that is itself set up at random. One seed gives one run.</summary>
public sealed class Monkey : IDisposable
{
    private const int MostTriesToLeave = 600;

    /// <summary>Drawing is slow, so it is tried only now and then.</summary>
    private const float DrawingChance = 0.004f;

    private static readonly Vector2[] WindowSizes = [new(1280, 720), new(1024, 768), new(1720, 720), new(640, 360), new(600, 900)];
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>A control of each kind of screen that the player can always go on from.</summary>
    private static readonly string[] WaysOut = ["backToMap", "startGame"];

    private readonly Dice dice;
    private readonly HeadlessGame game;
    private readonly SceneRenderer renderer = new(ContentFolder.Default);

    private Monkey(int seed)
    {
        dice = new Dice(seed);
        game = new HeadlessGame(new Launch
        {
            Seed = seed,
            Level = dice.Chance(0.25f) ? 0 : dice.Range(1, LevelCatalog.LevelCount + 1),
            Language = dice.Pick(LanguageManager.Languages),
            Pixels = dice.Pick(WindowSizes),
            OlderTitle = dice.Chance(0.15f),
            Platform = dice.Chance(0.1f) ? PlatformKind.Android : PlatformKind.Desktop,
            Switches = [.. DebugManager.SwitchNames.Where(name => dice.Chance(ChanceOf(name)))],
        });
        if (dice.Chance(0.5f)) GameManager.Instance.AddMoneyButtonClick();
    }

    /// <summary>Plays for that much game time. Returns what went wrong, if anything did.</summary>
    public static string? Run(int seed, float seconds)
    {
        try
        {
            using var monkey = new Monkey(seed);
            monkey.Play(seconds);
            return monkey.FindsWayOut()
                ? null
                : $"seed {seed}: stuck in scene {Scenes.ActiveIndex}, showing {string.Join(" | ", monkey.game.Texts)}";
        }
        catch (Exception error)
        {
            return $"seed {seed}: {error}";
        }
    }

    public void Dispose()
    {
        renderer.Dispose();
        game.Dispose();
    }

    private static float ChanceOf(string switchName) => switchName switch
    {
        nameof(DebugManager.allUnlocked) => 0.5f,

        // With the interface hidden there is no way out, as intended; the other two only make a run slow.
        nameof(DebugManager.hideUI) or nameof(DebugManager.tenTimesSoldiers) or nameof(DebugManager.enemiesTenTimesSpawningSpeed) => 0,
        _ => 0.05f,
    };

    private void Play(float seconds)
    {
        // The real clock ends a run that spends most of its time in menus that pause the game.
        while (Time.Now < seconds && Time.RealNow < 5 * seconds)
        {
            Act();
            game.Run(dice.Chance(0.3f) ? 0 : dice.Range(0, 0.6f));
            if (dice.Chance(DrawingChance)) renderer.Snapshot(game.Engine).Dispose();
        }
    }

    private void Act()
    {
        _ = dice.Range(0, 100) switch
        {
            < 30 => ClickAnyOf(Controls()),
            < 62 => ClickAnyOf([.. game.Towns.Where(town => town.IsPlayers).Select(town => town.Object)]).Click(AnyPoint()),
            < 74 => game.Click(AnyPoint()),
            < 82 => game.Press(dice.Pick(Keys)),
            < 86 => game.Hold(dice.Pick(Keys), down: dice.Chance(0.3f)),
            < 93 => game.Drag(AnyPoint(), AnyPoint(), dice.Chance(0.5f) ? Key.MouseLeft : Key.MouseRight),
            < 97 => game.Wheel(dice.Range(-3, 4)),
            < 98 => game.Type("纸上 é<b>"),
            < 99 => LoseFocus(),
            _ => Resize(),
        };
    }

    /// <summary>Whether trying controls at random ever leads to another scene, the pause menu or the title's menu.</summary>
    private bool FindsWayOut()
    {
        var scene = GameManager.Instance;
        LoseFocus();
        for (var tries = 0; tries < MostTriesToLeave; tries++)
        {
            if (!scene.IsAlive || WaysOut.Any(name => game.Reachable(name) != null)) return true;

            _ = dice.Range(0, 10) switch
            {
                0 => game.Press(Key.Escape),
                1 => game.Click(AnyPoint()),
                _ => ClickAnyOf(Controls()),
            };
            game.Run(0.3f);
        }

        return false;
    }

    /// <summary>What can be clicked, with only one of each name, so that a long list does not crowd out the rest.</summary>
    private List<SceneObject> Controls() =>
    [
        .. game.Controls.Where(game.CanReach).GroupBy(control => control.Name).Select(namesakes => dice.Pick([.. namesakes])),
    ];

    private HeadlessGame ClickAnyOf(List<SceneObject> targets) =>
        targets.Count == 0 ? game.Frame() : game.Click(game.PointOf(dice.Pick(targets)));

    private Vector2 AnyPoint() => Screen.Center + dice.InSquare() * Screen.Size;

    private HeadlessGame LoseFocus()
    {
        Input.PostReleaseAll();
        return game.RunUntil(() => !Input.HasPostedEvents);
    }

    private HeadlessGame Resize()
    {
        Screen.Pixels = dice.Pick(WindowSizes);
        return game.Frame();
    }
}
