/*
 * Reads the names of sprites and clips and the table's keys into sets once, when constructed, so
 * later questions are mere lookups, exact to the letter case.
 */
namespace Veldrun.DevTool;

/// <summary>The pictures, clips and translation keys that exist. Each question is answered with a fault, or with none.</summary>
internal sealed class Stock(ContentFolder content)
{
    private readonly HashSet<string> pictures = [.. content.Sprites.Select(sprite => sprite.Name)];
    private readonly HashSet<string> clips = [.. content.Clips.Select(clip => clip.Name)];
    private readonly HashSet<string> keys =
        [.. File.ReadLines(content.PathOf(TranslationTable.FileName)).Select(line => line.Split(',')[0])];

    /// <summary>
    /// The part before the first slash: "a/b/c" gives "a".
    /// </summary>
    public IEnumerable<string> PictureFolders => pictures.Select(name => name.Split('/')[0]).Distinct();

    public string? Picture(string name) => pictures.Contains(name) ? null : $"There is no picture \"{name}\".";

    public string? Clip(string name) => clips.Contains(name) ? null : $"There is no clip \"{name}\".";

    /// <summary>
    /// The added slash keeps "hit" from matching a clip in "hits/".
    /// </summary>
    public string? ClipFolder(string name) =>
        clips.Any(clip => clip.StartsWith(name + "/", StringComparison.Ordinal)) ? null : $"There is no folder of clips \"{name}\".";

    public string? Key(string key) => keys.Contains(key) ? null : $"There is no text with the key \"{key}\".";
}
