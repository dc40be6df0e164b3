namespace Veldrun.Tests;

/// <summary>An engine without the game: two scenes, empty unless a test places something.</summary>
internal sealed class BareEngine : ISceneCatalog, IDisposable
{
    private readonly Action<int>? place;

    public BareEngine(Action<int>? place = null)
    {
        this.place = place;
        Engine = new Engine(new EngineSetup { Scenes = this });
        Engine.Scenes.LoadNow(0);
    }

    public Engine Engine { get; }
    public int Count => 2;

    public string NameOf(int index) => "scene " + index;

    public void Build(int index) => place?.Invoke(index);

    /// <summary>Runs frames of one physics step each.</summary>
    public void Run(float seconds = GameClock.Step)
    {
        for (var i = 0; i < MathF.Round(seconds / GameClock.Step); i++) Engine.Frame(GameClock.Step + 1e-7f);
    }

    /// <summary>Presses at one screen point and releases at another, or at the same.</summary>
    public void Press(Vector2 at, Vector2? releaseAt = null)
    {
        Engine.Input.PostMouseMove(at);
        Engine.Input.PostKey(Key.MouseLeft, down: true);
        Engine.Input.PostMouseMove(releaseAt ?? at);
        Engine.Input.PostKey(Key.MouseLeft, down: false);
        while (Engine.Input.HasPostedEvents) Run();
    }

    public void Dispose() => Engine.Dispose();
}
