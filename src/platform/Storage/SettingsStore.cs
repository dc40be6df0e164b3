using System.Text.Json;

namespace Veldrun.Platform;

/// <summary>Texts and numbers by key, in settings.json. A value of the wrong kind reads as the default.</summary>
public sealed class SettingsStore(DataFiles files)
{
    public const string FileName = "settings.json";

    private const double SecondsBetweenSaves = 0.5;

    private readonly Dictionary<string, JsonElement> values = files.Load<Dictionary<string, JsonElement>>(FileName) ?? [];
    private bool changed;
    private double nextSave;

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Find(key, JsonValueKind.String)?.GetString() ?? fallback;

    public int GetInt(string key, int fallback = 0) =>
        Find(key, JsonValueKind.Number) is { } number && number.TryGetInt32(out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        Find(key, JsonValueKind.Number) is { } number && number.TryGetSingle(out var value) && float.IsFinite(value) ? value : fallback;

    /// <summary>The record whose JSON is the text of a key. A text that is not one is kept in a file, and none is returned.</summary>
    public T? GetRecord<T>(string key) where T : class
    {
        if (!values.TryGetValue(key, out var stored) || stored.ToString() is not { Length: > 0 } text) return null;
        if (Json.TryRead<T>(text) is { } record) return record;

        files.KeepDamaged(key, text);
        changed = values.Remove(key);
        return null;
    }

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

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

    private JsonElement? Find(string key, JsonValueKind kind) => values.TryGetValue(key, out var value) && value.ValueKind == kind ? value : null;

    private void Set<T>(string key, T value)
    {
        var element = JsonSerializer.SerializeToElement(value, Json.Options);
        if (values.TryGetValue(key, out var old) && JsonElement.DeepEquals(old, element)) return;

        values[key] = element;
        changed = true;
    }
}
