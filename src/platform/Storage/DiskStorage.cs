using System.Runtime.InteropServices;
using System.Text;

namespace Veldrun.Platform;

/// <summary>
/// Files on the disk. A write reaches the disk before it takes the old file's place, and the new name is made to last after it,
/// so that a machine that stops at any moment leaves either the old text or the new one, and never an empty file.
/// </summary>
public sealed partial class DiskStorage(string folder) : IStorage
{
    private const int ReadOnly = 0;

    /// <summary>Told of each file and folder whose state has been made to last, in that order.</summary>
    internal Action<string>? Synced { get; init; }

    public string PathOf(string name) => Path.Combine(folder, name);

    public string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    public void Write(string name, string text, string? keepOldAs = null)
    {
        var (path, draft) = (PathOf(name), PathOf(name + ".tmp"));
        Directory.CreateDirectory(folder);
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        Synced?.Invoke(draft);

        if (keepOldAs != null && File.Exists(path)) File.Replace(draft, path, PathOf(keepOldAs));
        else File.Move(draft, path, overwrite: true);
        SyncFolder();
    }

    public void Rename(string name, string newName) => File.Move(PathOf(name), PathOf(newName));

    /// <summary>
    /// Makes the folder's new names last. It is done on Linux only; elsewhere, or where it fails, the names are left to the
    /// system, and the files themselves are whole either way.
    /// </summary>
    private void SyncFolder()
    {
        if (!OperatingSystem.IsLinux()) return;

        try
        {
            var handle = Open(folder, ReadOnly);
            if (handle < 0) return;

            var synced = FSync(handle) == 0;
            _ = Close(handle);
            if (synced) Synced?.Invoke(folder);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int FSync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
