/*
 * Keeps one Skia surface in memory for drawing, and on Show blits it to the window's own surface.
 * Canvas must be called before Show, since it creates the surface.
 */
namespace Veldrun.Desktop;

/// <summary>Draws on the CPU and copies the pixels into the window, for machines where OpenGL fails.</summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    private SKSurface? surface;

    public SKCanvas Canvas(int width, int height)
    {
        // The surface is reused until the size changes, so the last frame's pixels are still on
        // it.
        if (surface == null || surface.Canvas.DeviceClipBounds.Size != new SKSizeI(width, height))
        {
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        }

        return surface.Canvas;
    }

    public void Show()
    {
        using var pixels = surface!.PeekPixels();
        // Wraps Skia's pixels without copying, so they must outlive the frame. On little-endian
        // machines XBGR8888 has the byte order of Rgba8888 but ignores alpha, so the blit does not
        // blend.
        var frame = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(frame);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => surface?.Dispose();
}
