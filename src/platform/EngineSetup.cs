namespace Veldrun.Platform;

/// <summary>All that a host gives a game. The defaults make one that needs no window, no sound card and no disk.</summary>
public sealed record EngineSetup
{
    /// <summary>The scenes. The templates are those of this type's assembly.</summary>
    public required ISceneCatalog Scenes { get; init; }

    public ContentLibrary Content { get; init; } = ContentLibrary.Default;
    public IStorage Storage { get; init; } = new MemoryStorage();
    public IAudioDevice Audio { get; init; } = new SilentAudio();
    public IApplication App { get; init; } = new HeadlessApplication();
    public ILog Log { get; init; } = new MemoryLog();

    /// <summary>The activity that hosts the game on Android.</summary>
    public IAndroidHost? AndroidHost { get; init; }

    /// <summary>Takes the achievements; without one they are recorded in the data folder.</summary>
    public IStoreClient? StoreClient { get; init; }

    /// <summary>The names of the debug switches that are on.</summary>
    public IReadOnlyCollection<string> Switches { get; init; } = [];

    public int Seed { get; init; }
}
