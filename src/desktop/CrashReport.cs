/*
 * Turns the exception that ended a game into a report. The engine is disposed first, then the text
 * goes to standard error and to a dated file in the data folder, and a message box tells the
 * player how that went.
 */
namespace Veldrun.Desktop;

/// <summary>The last resort for a bug: saves what can be saved, writes a report, and says where it is.</summary>
internal static class CrashReport
{
    public static unsafe void File(Exception error, Engine? engine, LaunchOptions options)
    {
        // Read before the engine is disposed. With no engine yet, version and scene are simply
        // blank.
        var report = $"Veldrun {engine?.Setup.App.Version}, scene {engine?.Scenes.ActiveIndex}, seed {options.Seed}\n{error}\n";
        try
        {
            // A second exception here joins the report instead of replacing the first.
            engine?.Dispose();
        }
        catch (Exception second)
        {
            report += $"\nWhile saving:\n{second}\n";
        }

        Console.Error.WriteLine(report);
        var storage = new DiskStorage(options.DataFolder);
        var name = $"crash-{DateTime.Now:yyyyMMdd-HHmmss}.txt";
        string whereabouts;
        try
        {
            storage.Write(name, report);
            whereabouts = $"A report is in\n{storage.PathOf(name)}";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            whereabouts = $"No report could be written.\n{error.Message}";
        }

        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Veldrun", $"Sorry, the game has to close. {whereabouts}", null);
    }
}
