using System.Reflection;

namespace Veldrun.Platform;

/// <summary>A game's view of the content, by resource path. Look-ups are cached, so callers need not keep the answers.</summary>
public sealed class ResourceStore(ContentLibrary library)
{
    private const string AudioRoot = "Audio/";

    private readonly Dictionary<string, object> folders = [];
    private readonly Dictionary<string, AudioClip[]> clipFolders = [];
    private readonly Dictionary<(string Folder, MethodInfo Key), object> indexes = [];

    public ContentLibrary Library => library;

    /// <summary>The assets of a folder in load order.</summary>
    public IReadOnlyList<T> LoadAll<T>(string folder) where T : DataAsset
    {
        if (!folders.TryGetValue(folder, out var assets)) folders[folder] = assets = library.LoadAll<T>(folder);
        return (IReadOnlyList<T>)assets;
    }

    /// <summary>
    /// The first asset of a folder, in load order, whose key is that one, or none. The folder is indexed at the first
    /// question, so <paramref name="keyOf"/> must read the asset alone.
    /// </summary>
    public T? FirstWith<T, TKey>(string folder, Func<T, TKey?> keyOf, TKey? key) where T : DataAsset where TKey : notnull
    {
        if (key is null) return LoadAll<T>(folder).FirstOrDefault(asset => keyOf(asset) is null);

        if (!indexes.TryGetValue((folder, keyOf.Method), out var index))
        {
            var byKey = new Dictionary<TKey, T>();
            foreach (var asset in LoadAll<T>(folder))
            {
                if (keyOf(asset) is { } own) byKey.TryAdd(own, asset);
            }

            indexes[(folder, keyOf.Method)] = index = byKey;
        }

        return ((Dictionary<TKey, T>)index).GetValueOrDefault(key);
    }

    /// <summary>The asset "folder/name", or none.</summary>
    public T? Load<T>(string path) where T : DataAsset => library.Load<T>(path);

    /// <summary>Fills a folder whose assets live elsewhere than in content/data.</summary>
    public void Supply<T>(string folder, IReadOnlyList<T> assets) where T : DataAsset
    {
        folders[folder] = assets;
        foreach (var index in indexes.Keys.Where(index => index.Folder == folder).ToList()) indexes.Remove(index);
    }

    /// <summary>The clip "Audio/name", or none.</summary>
    public AudioClip? FindClip(string path) =>
        path.StartsWith(AudioRoot, StringComparison.Ordinal)
            && new AudioClip(path[AudioRoot.Length..]) is var clip
            && library.Clips.Contains(clip)
            ? clip
            : null;

    /// <summary>The clips of the folder "Audio/name".</summary>
    public IReadOnlyList<AudioClip> ClipsIn(string folder)
    {
        if (clipFolders.TryGetValue(folder, out var known)) return known;

        return clipFolders[folder] =
        [
            .. library.Clips
                .Where(clip => (AudioRoot + clip.Name).StartsWith(folder + "/", StringComparison.Ordinal))
                .OrderBy(clip => clip.Name, StringComparer.Ordinal),
        ];
    }

    /// <summary>The text of a file of the content folder, or none when it cannot be read.</summary>
    public string? ReadText(string relativePath)
    {
        try
        {
            return File.ReadAllText(library.Folder.PathOf(relativePath));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
