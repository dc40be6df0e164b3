namespace Veldrun.DevTool;

/// <summary>How a game without a window is started.</summary>
public sealed record Launch
{
    private static readonly LevelCatalog Levels = new(ContentLibrary.Default);
    private static readonly LevelCatalog LevelsWithOlderTitle = new(ContentLibrary.Default) { OlderTitle = true };

    /// <summary>The first scene; 0 is the title.</summary>
    public int Level { get; init; }

    /// <summary>A level to play in place of that level's own file; see <see cref="Sketch"/>.</summary>
    public LevelFile? File { get; init; }

    /// <summary>None keeps the stored language.</summary>
    public string? Language { get; init; } = "en";

    public int Seed { get; init; } = 1;
    public string[] Switches { get; init; } = [];
    public bool OlderTitle { get; init; }
    public Vector2 Pixels { get; init; } = ScreenSpace.Reference;
    public PlatformKind Platform { get; init; }
    public IAndroidHost? AndroidHost { get; init; }

    /// <summary>The data folder. Without one each game gets an empty one in memory.</summary>
    public IStorage? Storage { get; init; }

    public LevelCatalog Catalog
    {
        get
        {
            var levels = OlderTitle ? LevelsWithOlderTitle : Levels;
            return File == null ? levels : levels.With(Level, File);
        }
    }
}
