namespace Veldrun.Tests;

/// <summary>A data folder in memory whose disk can be full, or whose files cannot be read.</summary>
internal sealed class FaultyStorage : IStorage
{
    private readonly MemoryStorage disk = new();

    public Dictionary<string, string> Files => disk.Files;
    public bool Full { get; set; }
    public bool Unreadable { get; set; }
    public int Writes { get; private set; }

    public string PathOf(string name) => disk.PathOf(name);

    public string? Read(string name) => Unreadable ? throw new UnauthorizedAccessException("Access denied") : disk.Read(name);

    public void Write(string name, string text, string? keepOldAs = null)
    {
        if (Full) throw new IOException("No space left on device");

        Writes++;
        disk.Write(name, text, keepOldAs);
    }

    // A new name takes no space.
    public void Rename(string name, string newName) => disk.Rename(name, newName);
}
