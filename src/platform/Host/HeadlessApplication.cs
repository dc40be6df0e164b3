namespace Veldrun.Platform;

/// <summary>An application without a window, which only notes what it is asked for.</summary>
public sealed class HeadlessApplication(PlatformKind platform = PlatformKind.Desktop) : IApplication
{
    public PlatformKind Platform => platform;
    public (ScreenMode Mode, int Width, int Height)? RequestedScreen { get; private set; }
    public List<Uri> OpenedUrls { get; } = [];
    public bool QuitRequested { get; private set; }

    /// <summary>Whether the last request was the player's own choice, to be carried out even if nothing changed.</summary>
    public bool ScreenChosen { get; private set; }

    public void SetScreen(ScreenMode mode, int width, int height, bool chosen = false) =>
        (RequestedScreen, ScreenChosen) = ((mode, width, height), chosen);

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);

    public void Quit() => QuitRequested = true;
}
