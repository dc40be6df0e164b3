/*
 * Gathers the faults of the translation table, data files, sprites, game sources, levels and
 * campaign into one list of strings. Nearly every check goes through Guarded, which puts the
 * file's name before each fault and turns a ContentException into a fault of that file. Levels
 * pass through LevelFaults, which checks the names they refer to, then their shape, and only then
 * the level in a running HeadlessGame.
 */
namespace Veldrun.DevTool;

/// <summary>All the checks of the content. Each fault names its file.</summary>
public static class ContentCheck
{
    private const string GameSources = "../src/game";

    private static ContentFolder Content => ContentFolder.Default;

    public static IEnumerable<string> Faults()
    {
        var stock = new Stock(Content);
        using var fonts = new FontBook();
        // The collection is filled before the method returns, so the lazy checks that use the
        // fonts finish before the FontBook is disposed.
        return
        [
            .. Guarded(TranslationTable.FileName, () => TextCheck.TableFaults(File.ReadLines(Content.PathOf(TranslationTable.FileName)))),
            .. Content.NamesBelow(ContentLibrary.DataFolder, ".json").SelectMany(folder => Guarded(
                $"{ContentLibrary.DataFolder}/{folder}.json", () => new DataCheck(stock).FolderFaults(ContentLibrary.Default, folder))),
            .. Content.Sprites.SelectMany(sprite => Guarded(sprite.Name, () => DrawingFaults(sprite))),
            .. EachFile(Sources, new SourceCheck(stock).Faults),
            .. ChineseInCode(),
            .. EachFile(FilesWithTexts, text => TextCheck.UndrawableCharacters(fonts, text)),
            .. LevelFaults(Enumerable.Range(1, LevelCatalog.LevelCount)),
            .. Guarded(LevelCatalog.Folder, CampaignFaults),
            .. Sound.SoundCheck.Run(Content),
        ];
    }

    /// <summary>
    /// Reading happens inside Guarded, so a level that raises a ContentException yields one fault
    /// and the other levels are still checked.
    /// </summary>
    public static IEnumerable<string> LevelFaults(IEnumerable<int> levels)
    {
        var references = new DataCheck(new Stock(Content));
        return SideBySide.Map(levels, index => Guarded(LevelCatalog.PathOf(index), () =>
        {
            var level = ContentLibrary.Default.Read<LevelFile>(LevelCatalog.PathOf(index));
            return [.. references.Faults(level), .. Faults(level, index)];
        })).SelectMany(faults => faults);
    }

    /// <summary>The faults that a level would have in that place of the campaign.</summary>
    public static IEnumerable<string> Faults(LevelFile level, int index)
    {
        // A fault of the draft ends the check here, because such a level cannot be built for the
        // engine below.
        if (LevelCheck.DraftFaults(level).ToList() is { Count: > 0 } fatal) return fatal;

        // The game must live until LevelCheck has finished; the spread below runs all its checks
        // before the game is disposed.
        using var game = new HeadlessGame(new Launch { Level = index, File = level });
        return [.. new LevelCheck(level, index).Faults()];
    }

    /// <summary>The texts that the game's code writes in Chinese for every language, outside the places where Chinese stays.</summary>
    public static IEnumerable<string> ChineseInCode()
    {
        var game = Content.PathOf(GameSources);
        // Backslashes become slashes so that the prefixes in ChineseStays also match paths on
        // Windows.
        return EachFile(
            Sources.Where(path => !TextCheck.ChineseStays.Any(Path.GetRelativePath(game, path).Replace('\\', '/').StartsWith)),
            TextCheck.ChineseLiterals);
    }

    private static IEnumerable<string> Sources => FilesBelow(GameSources, "*.cs");
    private static IEnumerable<string> FilesWithTexts => [.. Sources, .. FilesBelow(".", "*.json"), .. FilesBelow(".", "*.csv")];

    /// <summary>
    /// Ordinal sorting keeps the order of the faults independent of the file system and the
    /// culture.
    /// </summary>
    private static IEnumerable<string> FilesBelow(string folder, string pattern) =>
        Directory.EnumerateFiles(Content.PathOf(folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    private static IEnumerable<string> EachFile(IEnumerable<string> paths, Func<string, IEnumerable<string>> faults) =>
        paths.SelectMany(path => Guarded(Path.GetRelativePath(Content.Root, path), () => faults(File.ReadAllText(path))));

    private static IEnumerable<string> DrawingFaults(Sprite sprite) =>
        new Picture(Content, sprite).WorldWidth > 0 ? [] : ["The picture has no size."];

    private static IEnumerable<string> CampaignFaults()
    {
        // Entry 0 is the title map, checked against the numbered levels, which start at 1.
        var catalog = new Launch().Catalog;
        var levels = Enumerable.Range(1, LevelCatalog.LevelCount).ToDictionary(level => level, level => catalog[level]);
        return [.. TitleMapCheck.Faults(catalog[0], levels), .. VarietyCheck.Faults([.. levels.Values])];
    }

    /// <summary>The faults of one file. Content that cannot even be read is one of them, and does not end the check.</summary>
    private static List<string> Guarded(string file, Func<IEnumerable<string>> faults)
    {
        try
        {
            // The spread runs a lazy check to its end inside the try. Returned unfinished, it
            // would throw in the caller, past the catch.
            return [.. faults().Select(fault => $"{file}: {fault}")];
        }
        catch (ContentException error)
        {
            return [$"{file}: {error.Message}"];
        }
    }
}
