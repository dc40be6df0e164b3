namespace Veldrun.Platform;

/// <summary>The folder that a player's files live in. Its operations throw as the file system does.</summary>
public interface IStorage
{
    string PathOf(string name);

    /// <summary>The whole text, or none when there is no such file.</summary>
    string? Read(string name);

    /// <summary>Replaces a file in one move, so that it is never seen half written. The old text may be kept under another name.</summary>
    void Write(string name, string text, string? keepOldAs = null);

    void Rename(string name, string newName);
}
