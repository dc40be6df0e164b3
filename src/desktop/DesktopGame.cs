using System.Diagnostics;
using System.Runtime.InteropServices;
using Veldrun.Game;
using Veldrun.Sound;

namespace Veldrun.Desktop;

/// <summary>The game in its window, from opening to closing.</summary>
public static class DesktopGame
{
    /// <summary>Logged when the first frame is on screen.</summary>
    public const string ReadyMessage = "Veldrun is ready.";

    private const int IdleMilliseconds = 100;

    internal static int Run(LaunchOptions options)
    {
        var catalog = new LevelCatalog(ContentLibrary.Default) { OlderTitle = options.OlderTitle };
        var icon = WarmUp(catalog);
        var log = new ConsoleLog();

        using var window = GameWindow.TryOpen(log);
        if (window == null) return 1;

        // Being asked to end is the same as closing the window: the game saves and goes.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);

        var mixer = new Mixer(ContentFolder.Default);
        using var speaker = Speaker.TryOpen(mixer, log);
        Engine? engine = null;
        try
        {
            engine = new Engine(new EngineSetup
            {
                Scenes = catalog,
                Storage = new DiskStorage(options.DataFolder),
                Audio = speaker != null ? mixer : new SilentAudio(),
                App = window,
                Log = log,
                Switches = options.Switches,
                Seed = options.Seed,
            });
            engine.Screen.Pixels = window.Pixels;
            Campaign.Start(engine, options.Level, options.Language);
            window.SetIcon(icon.Result);

            Play(engine, window);
            engine.Dispose();
            return 0;
        }
        catch (Exception error)
        {
            CrashReport.File(error, engine, options);
            return 1;
        }

        void Close(PosixSignalContext signal)
        {
            signal.Cancel = true;
            window.Quit();
        }
    }

    /// <summary>
    /// Code is slow the first time that it runs, so other cores run the slowest while the window opens. Whatever fails here
    /// fails again, and is reported, when the game needs it. Gives the window's icon.
    /// </summary>
    private static Task<SKImage> WarmUp(LevelCatalog catalog)
    {
        Task.Run(() =>
        {
            // The title reads every level first, and then some of the data.
            ContentLibrary.Default.PrepareToRead([typeof(LevelFile)]);
            ContentLibrary.Default.PrepareToRead(typeof(LevelFile).Assembly.GetTypes().Where(IsDataAsset));
        });
        Task.Run(catalog.ReadAll);
        Task.Run(() => new Engine(new EngineSetup { Scenes = catalog }).Dispose());
        Task.Run(() => PolygonTools.RegionOutlines([-Vector2.One, Vector2.One], Polygon.Circle(default, 3, 12), [], new RegionStyle()));
        Task.Run(SceneRenderer.WarmUp);
        return Task.Run(() => new Picture(ContentFolder.Default, new Sprite("ui/appIcon")).Rasterize(128, Palette.Player));
    }

    private static bool IsDataAsset(Type type) => type.IsSubclassOf(typeof(DataAsset)) && !type.IsAbstract;

    /// <summary>
    /// Each frame is drawn from the game as its last step left it, and the next step runs while the frame is on its way to
    /// the screen. What the player did before a frame is drawn is taken in by the step beside it.
    /// </summary>
    private static void Play(Engine engine, GameWindow window)
    {
        using var renderer = new SceneRenderer(ContentFolder.Default, window.Gpu);
        var last = Stopwatch.GetTimestamp();
        var seconds = 0f;
        Action<SKCanvas> draw = canvas => renderer.Draw(canvas, engine);
        Action step = () =>
        {
            engine.Frame(seconds);
            renderer.Prepare(engine);
        };

        window.PumpEvents(engine);
        step();
        while (!window.IsClosing)
        {
            window.PumpEvents(engine);
            var now = Stopwatch.GetTimestamp();
            seconds = (float)Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            last = now;

            if (window.IsMinimized)
            {
                Thread.Sleep(IdleMilliseconds);
                continue;
            }

            window.Present(draw, step);
            // The frame shown was that of the first step; the second ran beside it.
            if (engine.Time.FrameIndex == 2) engine.Setup.Log.Info(ReadyMessage);
            window.KeepToRefreshRate(now);
        }
    }
}
