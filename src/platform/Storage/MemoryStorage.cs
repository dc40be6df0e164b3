/*
 * Keeps each text in a dictionary under its bare name, which PathOf's leading slash never enters.
 */
namespace Veldrun.Platform;

/// <summary>A data folder that touches no disk.</summary>
public sealed class MemoryStorage : IStorage
{
    public Dictionary<string, string> Files { get; init; } = [];

    public string PathOf(string name) => "/" + name;

    public string? Read(string name) => Files.GetValueOrDefault(name);

    public void Write(string name, string text, string? keepOldAs = null)
    {
        // Copied before the new text replaces it; on a first write an earlier spare stays as it
        // was.
        if (keepOldAs != null && Read(name) is { } old) Files[keepOldAs] = old;
        Files[name] = text;
    }

    public void Rename(string name, string newName)
    {
        // A missing name changes nothing, and a taken new name is overwritten, where DiskStorage
        // throws for both.
        if (Files.Remove(name, out var text)) Files[newName] = text;
    }
}
