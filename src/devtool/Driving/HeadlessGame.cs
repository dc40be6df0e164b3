using System.Runtime.CompilerServices;

namespace Veldrun.DevTool;

/// <summary>
/// The real game without a window, on a clock that runs as fast as it can. It is the thread's current game from its making
/// and after each of its frames, so the game's own accessors reach it.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    public const float FrameSeconds = GameClock.Step;

    /// <summary>The time that the camera takes to come to rest at the start of a scene.</summary>
    public const float ZoomSeconds = 1.5f;

    private const float Patience = 60;

    /// <summary>The longest that a popup takes to pop in and accept a pick.</summary>
    private const float PopupSeconds = 0.6f;

    public HeadlessGame(Launch launch)
    {
        Launch = launch with { Storage = launch.Storage ?? new MemoryStorage() };
        Start();
    }

    public Launch Launch { get; private set; }
    public Engine Engine { get; private set; } = null!;
    public SilentAudio Sounds => (SilentAudio)Engine.Setup.Audio;
    public HeadlessApplication Host => (HeadlessApplication)Engine.Setup.App;
    public List<string> LogLines => ((MemoryLog)Engine.Setup.Log).Lines;

    /// <summary>Runs before every frame.</summary>
    public Action? EachFrame { get; set; }

    /// <summary>The partitions in the order of the level file.</summary>
    public List<Partition> Towns => Engine.Tree.All<Partition>();

    public GameManager.GameState State => GameManager.Instance.thisGameState;
    public bool IsPaused => Engine.Time.Scale == 0;

    /// <summary>Every text that is on show.</summary>
    public IEnumerable<string> Texts => All<Label>().Select(label => label.Text);

    public HeadlessGame Frame()
    {
        Engine.MakeCurrent();
        EachFrame?.Invoke();
        Engine.Frame(FrameSeconds);
        return this;
    }

    /// <summary>Lets that much real time pass.</summary>
    public HeadlessGame Run(float seconds)
    {
        TryRunUntil(() => false, seconds);
        return this;
    }

    /// <summary>Runs until something holds, and says whether it did in time.</summary>
    public bool TryRunUntil(Func<bool> holds, float seconds)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0 && !holds(); frames--) Frame();
        return holds();
    }

    /// <summary>Runs until something holds, and throws when it does not in time.</summary>
    public HeadlessGame RunUntil(Func<bool> holds, float seconds = Patience, [CallerArgumentExpression(nameof(holds))] string what = "") =>
        TryRunUntil(holds, seconds) ? this : throw new TimeoutException($"Not within {seconds} s: {what}");

    public HeadlessGame RunUntilMarchesEnd() =>
        Run(0.5f).RunUntil(() => Find<MarchPlan>() == null && SoldiersManager.Instance.AllSoldiers().Count == 0);

    /// <summary>The active behaviours of a type, in tree order.</summary>
    public List<T> All<T>() where T : class => Engine.Tree.All<T>();

    public T? Find<T>() where T : class => All<T>().FirstOrDefault();

    /// <summary>Waits for a popup or the like to appear, and then for it to settle.</summary>
    public T WaitFor<T>(float seconds = Patience) where T : class
    {
        RunUntil(() => Find<T>() != null, seconds, typeof(T).Name);
        var found = Find<T>()!;
        Run(PopupSeconds);
        return found;
    }

    /// <summary>Hides every canvas, for a picture of the map alone.</summary>
    public HeadlessGame HideInterface()
    {
        foreach (var canvas in All<Canvas>()) canvas.Visible = false;
        return this;
    }

    /// <summary>Confirms the intro and, where there is one, the reminder of the alliances.</summary>
    public HeadlessGame ConfirmIntro()
    {
        WaitFor<LevelDetailPanel>();
        RunUntil(() => Reachable("startLevel") != null).Click("startLevel");
        return Find<PaperFactionAllyRemindPanel>() == null ? this : Run(PopupSeconds).Click("confirm");
    }

    /// <summary>Confirms the intro, and waits for the camera to come to rest.</summary>
    public HeadlessGame PassIntro() => ConfirmIntro().Run(ZoomSeconds);

    /// <summary>Closes the game and starts it anew on the same data folder, in the stored language.</summary>
    public HeadlessGame Restart(int level = 0, LevelFile? file = null)
    {
        Engine.Dispose();
        Launch = Launch with { Level = level, File = file, Language = null };
        EachFrame = null;
        Start();
        return this;
    }

    public void Dispose() => Engine.Dispose();

    private void Start()
    {
        Engine = new Engine(new EngineSetup
        {
            Scenes = Launch.Catalog,
            Storage = Launch.Storage!,
            App = new HeadlessApplication(Launch.Platform),
            AndroidHost = Launch.AndroidHost,
            Switches = Launch.Switches,
            Seed = Launch.Seed,
        });
        Engine.Screen.Pixels = Launch.Pixels;
        Campaign.Start(Engine, Launch.Level, Launch.Language);
        Frame();
    }
}
