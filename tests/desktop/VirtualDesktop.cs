using System.Diagnostics;
using System.Globalization;

namespace Veldrun.Tests;

/// <summary>A virtual screen with a real pointer, and a data folder, on which the game's own executable is started.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    public static readonly Vector2 Pixels = new(1280, 720);

    private readonly Process screen;
    private readonly string display;
    private readonly List<Process> games = [];

    public VirtualDesktop()
    {
        screen = Start("Xvfb", display: null, "-displayfd", "1", "-screen", "0", $"{Pixels.X}x{Pixels.Y}x24", "-noreset");
        display = ":" + screen.StandardOutput.ReadLine();
    }

    public DirectoryInfo DataFolder { get; } = Directory.CreateTempSubdirectory("veldrun");

    /// <summary>Starts the game; without a display when none is given.</summary>
    public static Process StartGame(string? display, params string[] arguments) =>
        Start("dotnet", display, [Path.Combine(AppContext.BaseDirectory, "Veldrun.Desktop.dll"), .. arguments]);

    public Process Play(params string[] arguments)
    {
        games.Add(StartGame(display, ["--data-dir", DataFolder.FullName, .. arguments]));
        return games[^1];
    }

    /// <summary>Clicks a point given in the game's interface units.</summary>
    public void Click(Vector2 point)
    {
        var pixel = point * Pixels.Y / ScreenSpace.Reference.Y;
        Run("xdotool", "mousemove", Whole(pixel.X), Whole(Pixels.Y - pixel.Y), "sleep", "0.1", "click", "1", "sleep", "0.2");
    }

    /// <summary>Asks the game to end, as a desktop that shuts down does.</summary>
    public void Close(Process game) => Run("sh", "-c", $"kill -TERM {game.Id}");

    public void Dispose()
    {
        foreach (var process in games.Append(screen))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        DataFolder.Delete(recursive: true);
    }

    private static string Whole(float value) => value.ToString("0", CultureInfo.InvariantCulture);

    private static Process Start(string program, string? display, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;

    private void Run(string program, params string[] arguments)
    {
        using var process = Start(program, display, arguments);
        process.WaitForExit();
    }
}
