using System.Diagnostics;

namespace Veldrun.Desktop;

/// <summary>The native window: its size and mode, its events, and the canvas that is shown in it.</summary>
public sealed unsafe class GameWindow : IApplication, IDisposable
{
    private const string NoDisplayAdvice =
        "Veldrun needs a display. Without one, run it under a virtual screen: xvfb-run -a ./play";

    private readonly SDL_Window* window;
    private readonly IPresenter presenter;

    // The game asks for these while it runs beside a frame being shown; the window does them at its next events.
    private readonly List<Action> asked = [];
    private (ScreenMode, int, int) screen = (ScreenMode.Windowed, 1280, 720);

    private GameWindow(SDL_Window* window, IPresenter presenter)
    {
        this.window = window;
        this.presenter = presenter;
        SDL_SetWindowMinimumSize(window, 640, 360);
    }

    public PlatformKind Platform => PlatformKind.Desktop;

    /// <summary>None when the window is drawn by the CPU.</summary>
    public GRContext? Gpu => (presenter as OpenGlPresenter)?.Context;

    public bool IsClosing { get; private set; }
    public bool IsMinimized => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>The size as of the last events.</summary>
    public Vector2 Pixels { get; private set; } = new(1280, 720);

    /// <summary>Opens a window, on OpenGL if that works. Without a display it says so and gives none.</summary>
    public static GameWindow? TryOpen(ILog log, bool vsync = true)
    {
        SDL_SetAppMetadata("Veldrun", (string?)null, "veldrun");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            log.Error(NoDisplayAdvice);
            return null;
        }

        OpenGlPresenter.AskForFormat();
        var window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window != null && OpenGlPresenter.TryCreate(window, vsync) is { } openGl) return new GameWindow(window, openGl);

        log.Warning($"OpenGL is not to be had, so the CPU draws, which is slower ({SDL_GetError()}).");
        if (window != null) SDL_DestroyWindow(window);
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        window = Create(0);
        if (window != null) return new GameWindow(window, new SoftwarePresenter(window));

        log.Error($"{NoDisplayAdvice} ({SDL_GetError()})");
        return null;
    }

    public void SetIcon(SKImage image)
    {
        using var pixels = image.PeekPixels();
        var icon =
            SDL_CreateSurfaceFrom(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Hands what the player has done to the game, and tells it the window's size.</summary>
    public void PumpEvents(Engine engine)
    {
        foreach (var wish in asked) wish();
        asked.Clear();

        SDL_Event news;
        while (SDL_PollEvent(&news))
        {
            if (news.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED) Quit();
            else InputTranslator.Post(news, engine, SDL_GetWindowPixelDensity(window));
        }

        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        engine.Screen.Pixels = new Vector2(width, height);
        Pixels = engine.Screen.Pixels;
        FollowTextFocus(engine);
    }

    /// <summary>
    /// Draws a frame and shows it. Work that is given alongside runs on another thread while the frame is shown: the drawing
    /// is done by then, so it may change the game, but it must leave the window and the graphics alone. It is done when this
    /// returns.
    /// </summary>
    public void Present(Action<SKCanvas> draw, Action? alongside = null)
    {
        draw(presenter.Canvas((int)Pixels.X, (int)Pixels.Y));
        var beside = alongside == null ? Task.CompletedTask : Task.Run(alongside);
        try
        {
            presenter.Show();
        }
        finally
        {
            beside.GetAwaiter().GetResult();
        }
    }

    /// <summary>Sleeps off the rest of a frame where the display does not hold the game back by itself.</summary>
    public void KeepToRefreshRate(long frameStart)
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        var frame = TimeSpan.FromSeconds(0.9 / (mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : 60));
        var rest = frame - Stopwatch.GetElapsedTime(frameStart);
        if (rest > TimeSpan.Zero) SDL_DelayNS((ulong)rest.TotalNanoseconds);
    }

    public void SetScreen(ScreenMode mode, int width, int height, bool chosen = false) =>
        asked.Add(() => ApplyScreen(mode, width, height, chosen));

    public void OpenUrl(Uri address) => asked.Add(() => SDL_OpenURL(address.AbsoluteUri));

    public void Quit() => IsClosing = true;

    public void Dispose()
    {
        presenter.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static SDL_Window* Create(SDL_WindowFlags flags) =>
        SDL_CreateWindow(
            "Veldrun", 1280, 720, flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    private void ApplyScreen(ScreenMode mode, int width, int height, bool chosen)
    {
        // A window that the player has sized by hand keeps its size from scene to scene, but not when the options ask for it.
        if (!chosen && screen == (mode, width, height)) return;

        screen = (mode, width, height);
        SDL_DisplayMode closest;
        var exclusive = mode == ScreenMode.ExclusiveFullScreen
            && SDL_GetClosestFullscreenDisplayMode(SDL_GetDisplayForWindow(window), width, height, 0, false, &closest);
        SDL_SetWindowFullscreenMode(window, exclusive ? &closest : null);
        SDL_SetWindowFullscreen(window, mode is ScreenMode.ExclusiveFullScreen or ScreenMode.FullScreenWindow);

        if (mode == ScreenMode.MaximizedWindow) SDL_MaximizeWindow(window);
        if (mode != ScreenMode.Windowed) return;

        SDL_RestoreWindow(window);
        SDL_SyncWindow(window);

        // A window larger than the desktop would put the very control that undoes it out of reach.
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &desktop))
        {
            (width, height) = (Math.Min(width, desktop.w), Math.Min(height, desktop.h));
        }
        SDL_SetWindowSize(window, width, height);
        SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    private void FollowTextFocus(Engine engine)
    {
        var field = engine.Input.Focus;
        if (field != null == SDL_TextInputActive(window)) return;

        if (field == null)
        {
            SDL_StopTextInput(window);
            return;
        }

        // The input method shows its candidates beside this rectangle.
        var scale = engine.Screen.PixelsPerUnit / SDL_GetWindowPixelDensity(window);
        var size = field.Object.Size * scale;
        var corner = new Vector2(field.Position.X, engine.Screen.Size.Y - field.Position.Y) * scale - size / 2;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
    }
}
