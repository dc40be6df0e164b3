namespace Veldrun.Desktop;

internal sealed unsafe class OpenGlPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    /// <summary>
    /// How much Skia keeps in textures before it lets go of those that it no longer draws with. Its own default is several times
    /// what a battle draws with, and held on to the pictures of scenes long gone.
    /// </summary>
    private const long TextureBudget = 64 << 20;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private OpenGlPresenter(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        this.window = window;
        this.gl = gl;
        Context = context;
    }

    public GRContext Context { get; }

    /// <summary>Must come before the window is made.</summary>
    public static void AskForFormat() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    public static OpenGlPresenter? TryCreate(SDL_Window* window, bool vsync)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null) return null;

        // Under X11 any name resolves, also those of EGL, which Skia would then call and crash on.
        using var functions =
            GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions == null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        context.SetResourceCacheLimit(TextureBudget);
        SDL_GL_SetSwapInterval(vsync ? 1 : 0);
        return new OpenGlPresenter(window, gl, context);
    }

    public SKCanvas Canvas(int width, int height)
    {
        if (surface == null || target!.Width != width || target.Height != height)
        {
            DropSurface();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(Context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    public void Show()
    {
        Context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DropSurface();
        Context.AbandonContext(releaseResources: true);
        Context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    private void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
