namespace Veldrun.Platform;

/// <summary>
/// One running game, and the owner of all its state. Many can run side by side, each on its own thread or taking turns
/// through <see cref="MakeCurrent"/>.
/// </summary>
/// <remarks>
/// A frame runs: input and pointer events; physics steps; frame callbacks; waits, delayed calls, animation and tweens;
/// end-of-frame callbacks; removals; a requested scene change. Behaviours that appeared in one phase get their
/// <c>OnStart</c> before the next. The host draws afterwards, and drawing changes nothing.
/// </remarks>
public sealed class Engine : IDisposable
{
    [ThreadStatic]
    private static Engine? current;

    private bool closed;

    public Engine(EngineSetup setup)
    {
        current = this;
        Setup = setup;
        Rng = new Dice(setup.Seed);
        CosmeticRng = new Dice(~setup.Seed);
        Files = new DataFiles(setup.Storage, setup.Log);
        Settings = new SettingsStore(Files);
        Resources = new ResourceStore(setup.Content);
        Templates = new TemplateStore(this, setup.Scenes.GetType().Assembly);
        Scenes = new SceneLoader(this, setup.Scenes);
        Scheduler = new Scheduler(Time);
        Physics = new PhysicsWorld(Behaviours);
        Navigation = new NavigationWorld(Behaviours);
        Pointer = new PointerRouter(this);
    }

    /// <summary>The engine of this thread.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public EngineSetup Setup { get; }
    public GameClock Time { get; } = new();
    public InputState Input { get; } = new();
    public ScreenSpace Screen { get; } = new();
    public Dice Rng { get; }
    public Dice CosmeticRng { get; }
    public DataFiles Files { get; }
    public SettingsStore Settings { get; }
    public ResourceStore Resources { get; }
    public TemplateStore Templates { get; }
    public SceneLoader Scenes { get; }
    public PhysicsWorld Physics { get; }
    public NavigationWorld Navigation { get; }
    public PointerRouter Pointer { get; }
    public BehaviourLists Behaviours { get; } = new();
    public SceneTree Tree { get; } = new();

    /// <summary>The camera of the current scene.</summary>
    public OrthoCamera Camera => Scenes.Camera;

    internal Scheduler Scheduler { get; }
    internal TweenRunner Tweens { get; } = new();
    internal AnimatorClocks AnimatorClocks { get; } = new();
    internal SingletonSlots Singletons { get; } = new();

    public void MakeCurrent() => current = this;

    /// <summary>Advances the game by one frame of that much real time.</summary>
    public void Frame(float realSeconds)
    {
        current = this;
        Time.BeginFrame(realSeconds);
        Behaviours.StartNewcomers();

        Input.BeginFrame();
        Pointer.Route();
        Behaviours.StartNewcomers();

        while (Time.TryBeginStep())
        {
            Behaviours.Step();
            Navigation.Step();
            Physics.ReportContacts();
            Time.EndStep();
            Behaviours.StartNewcomers();
        }

        Behaviours.Frame(Time.Now);
        Behaviours.StartNewcomers();

        Scheduler.RunDue();
        Animator.AdvanceAll(this);
        Tweens.Advance(Time);
        Behaviours.StartNewcomers();

        Behaviours.FrameEnd();
        Tree.FinishRemovals();
        Scenes.LoadRequested();
        Behaviours.Compact();
        Settings.SaveNowAndThen(Time.RealNow);
    }

    /// <summary>Closes the game: every behaviour sees its scene end and is removed, and the settings are written.</summary>
    public void Dispose()
    {
        if (closed) return;

        closed = true;
        current = this;
        try
        {
            Tree.EndScene(keepMarked: false);
        }
        finally
        {
            Settings.Save();
            current = null;
        }
    }
}
