/*
 * Draws a raster through an image kept for it: Draw makes that image when there is none or when
 * the raster's Version differs from the one it was made from, and otherwise only sets the matrix
 * and colour and draws the kept one.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Veldrun.Rendering;

/// <summary>Draws grids of pixels, and sends each to the screen again only when it has changed.</summary>
internal sealed class RasterPainter : IDisposable
{
    private readonly ConditionalWeakTable<Raster, Upload> uploads = [];
    private readonly SKPaint paint = new();

    public void Draw(SKCanvas canvas, Raster raster, in Matrix3x2 toPixels)
    {
        var upload = uploads.GetOrCreateValue(raster);
        // Version alone tells of a change, so pixels written without a new Version keep showing
        // the old image.
        if (upload.Image == null || upload.Version != raster.Version)
        {
            var info = new SKImageInfo(raster.Columns, raster.Rows, SKColorType.Bgra8888, SKAlphaType.Unpremul);
            upload.Image?.Dispose();
            (upload.Image, upload.Version) = (SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(raster.Pixels)), raster.Version);
        }

        canvas.Use(toPixels);
        paint.Color = raster.Color.ToSkia();
        canvas.DrawImage(upload.Image, raster.Size.Centered(), SkiaConversions.Smooth, paint);
    }

    public void Dispose() => paint.Dispose();

    private sealed class Upload
    {
        public SKImage? Image;
        public int Version;
    }
}
