namespace Veldrun.Platform;

/// <summary>
/// The player's files, kept safe: each write leaves the earlier text as a spare, a damaged file is set aside and never
/// overwritten, and a folder that cannot be written costs the progress of this run but not the game.
/// </summary>
public sealed class DataFiles(IStorage storage, ILog log)
{
    private const string SpareSuffix = ".bak";

    private readonly Dictionary<string, string> unwritten = [];
    private readonly HashSet<string> untouchable = [];
    private bool failureReported;

    public string PathOf(string name) => storage.PathOf(name);

    /// <summary>The record of a JSON file, or of its spare when the file is damaged; none when there is neither.</summary>
    public T? Load<T>(string name) where T : class
    {
        if (Read(name) is not { } text) return null;
        if (Json.TryRead<T>(text) is { } record)
        {
            if (Repair(name, text, record)) Save(name, record);
            return record;
        }

        var spareName = name + SpareSuffix;
        var spareText = Read(spareName);
        if (spareText != null && Json.TryRead<T>(spareText) is { } spare)
        {
            // One move, so that a crash or a full disk cannot leave the file missing: that would read as a new game.
            Repair(spareName, spareText, spare);
            SetAside(name, aside => storage.Write(name, Json.Write(spare), keepOldAs: aside));
            log.Warning($"The last good copy of {name} is loaded in its place.");
            return spare;
        }

        SetAside(name, aside => storage.Rename(name, aside));
        if (spareText != null) SetAside(spareName, aside => storage.Rename(spareName, aside));
        log.Warning($"There is no good copy of {name}; it starts afresh.");
        return null;
    }

    public void Save<T>(string name, T record) => Write(name, Json.Write(record));

    /// <summary>Keeps a damaged text that came from inside another file.</summary>
    public void KeepDamaged(string name, string text) => SetAside(name, aside => storage.Write(aside, text));

    /// <summary>Lets a record that was read from a text repair itself. True when it had to, and then the text is kept.</summary>
    internal bool Repair<T>(string name, string text, T record)
    {
        if (record is not IRepairable repairable) return false;
        if (Json.FieldsChangedBy(record, repairable.Repair) is not { Count: > 0 } fields) return false;

        KeepDamaged(name, text);
        log.Warning($"Repaired in {name}: {string.Join(", ", fields)}.");
        return true;
    }

    private string? Read(string name)
    {
        if (unwritten.TryGetValue(name, out var text)) return text;

        // What could not be read may be perfectly good, so nothing is written over it.
        if (!Attempt(name, () => text = storage.Read(name))) untouchable.Add(name);
        return text;
    }

    private void Write(string name, string text)
    {
        var written = !untouchable.Contains(name) && Attempt(name, () => storage.Write(name, text, name + SpareSuffix));
        if (written) unwritten.Remove(name);
        else unwritten[name] = text;
    }

    private void SetAside(string name, Action<string> keepAs)
    {
        var kept = Attempt(name, () =>
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(each => storage.Read(each) == null);
            keepAs(aside);
            log.Warning($"{name} is damaged and is kept as {aside}.");
        });
        if (!kept) untouchable.Add(name);
    }

    private bool Attempt(string name, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!failureReported) log.Error($"Cannot use {PathOf(name)}, so progress may not be kept: {error.Message}");
            failureReported = true;
            return false;
        }
    }
}
