namespace Veldrun.Platform;

/// <summary>The read-only folder that holds the levels, data, art, sounds and texts.</summary>
public sealed class ContentFolder(string root)
{
    public const string ArtFolder = "art";
    public const string ArtExtension = ".svg";
    public const string SoundFolder = "sound";
    public const string SoundExtension = ".sound";

    /// <summary>The nearest "content" folder at or above the running program.</summary>
    public static ContentFolder Default { get; } = new(Locate());

    public string Root { get; } = root;

    public string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    public string PathOf(Sprite sprite) => Path.Combine(Root, ArtFolder, sprite.Name + ArtExtension);

    public string PathOf(AudioClip clip) => Path.Combine(Root, SoundFolder, clip.Name + SoundExtension);

    /// <summary>Every picture, by name.</summary>
    public IEnumerable<Sprite> Sprites => NamesBelow(ArtFolder, ArtExtension).Select(name => new Sprite(name));

    /// <summary>Every effect and piece of music, by name.</summary>
    public IEnumerable<AudioClip> Clips => NamesBelow(SoundFolder, SoundExtension).Select(name => new AudioClip(name));

    /// <summary>The files at any depth below a folder, as names relative to it without the extension, in ordinal order.</summary>
    public IEnumerable<string> NamesBelow(string folder, string extension)
    {
        var directory = PathOf(folder);
        if (!Directory.Exists(directory)) return [];

        return Directory.EnumerateFiles(directory, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(directory, file)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    private static string Locate()
    {
        for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory != null; directory = directory.Parent)
        {
            var candidate = Path.Combine(directory.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, ArtFolder))) return candidate;
        }

        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
