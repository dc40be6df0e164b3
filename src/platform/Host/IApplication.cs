namespace Veldrun.Platform;

/// <summary>The program around the game.</summary>
public interface IApplication
{
    PlatformKind Platform { get; }

    bool IsAndroid => Platform == PlatformKind.Android;

    string Version => typeof(IApplication).Assembly.GetName().Version!.ToString(3);

    /// <summary>
    /// Sets the screen mode and the size. Asking again for the same leaves a window as the player has sized it, unless the
    /// player has just chosen it again.
    /// </summary>
    void SetScreen(ScreenMode mode, int width, int height, bool chosen = false);

    /// <summary>Opens an address in the system's browser.</summary>
    void OpenUrl(Uri address);

    void Quit();
}
