namespace Veldrun.DevTool;

/// <summary>Moves data folders between the disk and memory, so that a run never writes into the one it was given.</summary>
internal static class SaveFolder
{
    public static MemoryStorage Copy(DirectoryInfo? folder) =>
        new() { Files = (folder?.GetFiles("*.json") ?? []).ToDictionary(file => file.Name, file => File.ReadAllText(file.FullName)) };

    public static void Keep(MemoryStorage storage, DirectoryInfo? folder, string subFolder = "")
    {
        if (folder == null) return;

        var disk = new DiskStorage(Path.Combine(folder.FullName, subFolder));
        foreach (var (name, text) in storage.Files) disk.Write(name, text);
    }
}
