using System.Text.Json;

namespace Veldrun.Platform;

/// <summary>
/// Texts and numbers by key, in settings.json. A value of the wrong kind reads as the default. Where the caller says what the
/// value may be, any other is also moved to a file of its own, and the log says so.
/// </summary>
public sealed class SettingsStore(DataFiles files)
{
    public const string FileName = "settings.json";

    private const double SecondsBetweenSaves = 0.5;

    private readonly Dictionary<string, JsonElement> values = files.Load<Dictionary<string, JsonElement>>(FileName) ?? [];
    private bool changed;
    private double nextSave;

    public string GetString(string key, string fallback = "") => Find(key, JsonValueKind.String)?.GetString() ?? fallback;

    public int GetInt(string key, int fallback = 0) =>
        Find(key, JsonValueKind.Number) is { } number && number.TryGetInt32(out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        Find(key, JsonValueKind.Number) is { } number && number.TryGetSingle(out var value) && float.IsFinite(value) ? value : fallback;

    public string GetString(string key, string fallback, IEnumerable<string> choices) =>
        GetString(key) is var value && choices.Contains(value) ? value : Discard(key, fallback);

    public int GetInt(string key, int fallback, int min, int max) =>
        Find(key, JsonValueKind.Number) is { } number && number.TryGetInt32(out var value) && value >= min && value <= max
            ? value
            : Discard(key, fallback);

    public float GetFloat(string key, float fallback, float min, float max) =>
        GetFloat(key, float.NaN) is var value && value >= min && value <= max ? value : Discard(key, fallback);

    /// <summary>A flag is stored as an integer, and is on only when that is 1.</summary>
    public bool GetFlag(string key) => GetInt(key, 0, min: 0, max: 1) == 1;

    /// <summary>The record whose JSON is the text of a key. A text that is not one is kept in a file, and none is returned.</summary>
    public T? GetRecord<T>(string key) where T : class
    {
        if (!values.TryGetValue(key, out var stored) || stored.ToString() is not { Length: > 0 } text) return null;
        if (Json.TryRead<T>(text) is not { } record) return Discard<T?>(key, null);

        if (files.Repair(key, text, record)) SetRecord(key, record);
        return record;
    }

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetFlag(string key, bool value) => Set(key, value ? 1 : 0);

    public void SetRecord<T>(string key, T record) => Set(key, Json.Write(record));

    public void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>Writes the store out at once. Without this a change is written within half a second.</summary>
    public void Save()
    {
        if (changed) files.Save(FileName, values);
        changed = false;
    }

    internal void SaveNowAndThen(double realNow)
    {
        if (!changed || realNow < nextSave) return;

        nextSave = realNow + SecondsBetweenSaves;
        Save();
    }

    private JsonElement? Find(string key, JsonValueKind kind) =>
        values.TryGetValue(key, out var value) && value.ValueKind == kind ? value : null;

    private T Discard<T>(string key, T fallback)
    {
        if (!values.Remove(key, out var damaged)) return fallback;

        files.KeepDamaged(key, damaged.ToString());
        changed = true;
        return fallback;
    }

    private void Set<T>(string key, T value)
    {
        var element = JsonSerializer.SerializeToElement(value, Json.Options);
        if (values.TryGetValue(key, out var old) && JsonElement.DeepEquals(old, element)) return;

        values[key] = element;
        changed = true;
    }
}
