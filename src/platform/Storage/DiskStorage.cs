namespace Veldrun.Platform;

public sealed class DiskStorage(string folder) : IStorage
{
    public string PathOf(string name) => Path.Combine(folder, name);

    public string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    public void Write(string name, string text, string? keepOldAs = null)
    {
        var (path, draft) = (PathOf(name), PathOf(name + ".tmp"));
        Directory.CreateDirectory(folder);
        File.WriteAllText(draft, text);

        if (keepOldAs != null && File.Exists(path)) File.Replace(draft, path, PathOf(keepOldAs));
        else File.Move(draft, path, overwrite: true);
    }

    public void Rename(string name, string newName) => File.Move(PathOf(name), PathOf(newName));
}
