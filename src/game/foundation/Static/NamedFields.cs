using System.Reflection;

namespace Veldrun.Game;

/// <summary>
/// Reaches the public fields of a store by name, for stores whose values are named by data assets. A name without a field of
/// the wanted type reads as 0 or false and changes nothing.
/// </summary>
public static class NamedFields
{
    private const BindingFlags PublicFields = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>The names of the store's fields of that type.</summary>
    public static IEnumerable<string> Names<T>(object store) where T : struct =>
        store.GetType().GetFields(PublicFields).Where(field => field.FieldType == typeof(T)).Select(field => field.Name);

    public static bool Has<T>(object store, string name) where T : struct => Find<T>(store, name) != null;

    public static T Get<T>(object store, string name) where T : struct => (T?)Find<T>(store, name)?.GetValue(store) ?? default;

    public static void Set<T>(object store, string name, T value) where T : struct => Find<T>(store, name)?.SetValue(store, value);

    /// <summary>Adds 1 to an integer field.</summary>
    public static void Increment(object store, string name) => Set(store, name, Counts.Sum(Get<int>(store, name), 1));

    /// <summary>Sets every field of that type to 0 or false.</summary>
    public static void Clear<T>(object store) where T : struct
    {
        foreach (var name in Names<T>(store)) Set(store, name, default(T));
    }

    /// <summary>Copies the integers and flags of one store into the like-named fields of another.</summary>
    public static void Copy(object from, object to)
    {
        foreach (var name in Names<int>(from)) Set(to, name, Get<int>(from, name));
        foreach (var name in Names<bool>(from)) Set(to, name, Get<bool>(from, name));
    }

    /// <summary>Reads each integer and flag from the settings key of its own name. The integers are counts, so never negative.</summary>
    public static void LoadFromSettings(object store)
    {
        foreach (var name in Names<int>(store)) Set(store, name, Settings.GetInt(name, 0, min: 0, Counts.Limit));
        foreach (var name in Names<bool>(store)) Set(store, name, Settings.GetFlag(name));
    }

    /// <summary>Writes each integer and flag under the settings key of its own name.</summary>
    public static void SaveToSettings(object store)
    {
        foreach (var name in Names<int>(store)) Settings.SetInt(name, Get<int>(store, name));
        foreach (var name in Names<bool>(store)) Settings.SetFlag(name, Get<bool>(store, name));
    }

    private static FieldInfo? Find<T>(object store, string name) =>
        store.GetType().GetField(name, PublicFields) is { } field && field.FieldType == typeof(T) ? field : null;
}
