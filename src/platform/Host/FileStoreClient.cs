/*
 * Keeps unlocked achievements in a list read once at construction, and saves the whole list after
 * each new one.
 */
namespace Veldrun.Platform;

/// <summary>Records achievements in the data folder.</summary>
public sealed class FileStoreClient(DataFiles files) : IStoreClient
{
    public const string FileName = "achievements.json";

    /// <summary>
    /// Starts empty when the load gives null.
    /// </summary>
    private readonly List<string> unlocked = files.Load<List<string>>(FileName) ?? [];

    public void UnlockAchievement(string identifier)
    {
        // A repeated unlock neither adds a duplicate nor writes the file.
        if (unlocked.Contains(identifier)) return;

        unlocked.Add(identifier);
        files.Save(FileName, unlocked);
    }
}
