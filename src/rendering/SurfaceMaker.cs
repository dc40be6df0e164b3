namespace Veldrun.Rendering;

/// <summary>Makes off-screen surfaces where the screen's own canvas lives: on the GPU if there is one.</summary>
internal sealed class SurfaceMaker(GRContext? gpu)
{
    public SKSurface Make(int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var surface = (gpu == null ? null : SKSurface.Create(gpu, true, info)) ?? SKSurface.Create(info);
        surface.Canvas.Clear();
        return surface;
    }
}
