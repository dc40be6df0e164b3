namespace Veldrun.DevTool;

/// <summary>All the checks of the content. Each fault names its file.</summary>
public static class ContentCheck
{
    public static IEnumerable<string> Faults() =>
        [.. LevelFaults(Enumerable.Range(1, LevelCatalog.LevelCount)), .. Guarded(LevelCatalog.PathOf(0), TitleMapFaults)];

    public static IEnumerable<string> LevelFaults(IEnumerable<int> levels) =>
        SideBySide.Map(levels, level => Guarded(LevelCatalog.PathOf(level), () => FaultsOf(level))).SelectMany(faults => faults);

    private static IEnumerable<string> FaultsOf(int index)
    {
        var level = ContentLibrary.Default.Read<LevelFile>(LevelCatalog.PathOf(index));
        if (LevelCheck.DraftFaults(level).ToList() is { Count: > 0 } fatal) return fatal;

        using var game = new HeadlessGame(new Launch { Level = index });
        return [.. new LevelCheck(level, index).Faults()];
    }

    private static IEnumerable<string> TitleMapFaults()
    {
        var catalog = new Launch().Catalog;
        return TitleMapCheck.Faults(catalog[0], Enumerable.Range(1, LevelCatalog.LevelCount).ToDictionary(level => level, level => catalog[level]));
    }

    /// <summary>The faults of one file. Content that cannot even be read is one of them, and does not end the check.</summary>
    private static List<string> Guarded(string file, Func<IEnumerable<string>> faults)
    {
        try
        {
            return [.. faults().Select(fault => $"{file}: {fault}")];
        }
        catch (ContentException error)
        {
            return [$"{file}: {error.Message}"];
        }
    }
}
