namespace Veldrun.Rendering;

/// <summary>Packs the map's pictures onto a few large pages, so that an army is one draw call.</summary>
internal sealed class SpriteAtlas : IDisposable
{
    private const int PageSide = 2048;
    private const int WidestPicture = 512;
    private const int PagesKept = 2;

    private readonly SurfaceMaker surfaces;
    private readonly List<Page> pages = [];

    // Made at once, not on first use, since it may be read on several threads.
    private readonly VariantCache<Entry> entries;

    public SpriteAtlas(SurfaceMaker surfaces)
    {
        this.surfaces = surfaces;
        entries = new(Pack);
    }

    /// <summary>
    /// Starts afresh when zooming and changing scenes have filled it with what is no longer seen. True when it did, and the
    /// entries found before are gone.
    /// </summary>
    public bool BeginFrame()
    {
        if (pages.Count <= PagesKept) return false;

        Dispose();
        return true;
    }

    public Entry Find(Variant variant, bool orStandIn) => entries.Find(Packed(variant), orStandIn);

    /// <summary>A picture already packed. Only reading, it may be asked on several threads while none is packed.</summary>
    public Entry? FindPacked(Variant variant) => entries.TryFindKept(Packed(variant), out var entry) ? entry : null;

    public void Dispose()
    {
        foreach (var page in pages) page.Dispose();
        pages.Clear();
        entries.Clear();
    }

    private static Variant Packed(Variant variant) => variant with { Width = Math.Min(variant.Width, WidestPicture) };

    /// <summary>The box around a picture's pixels that are not clear, with one more all round to fade into.</summary>
    private static SKRectI InkOf(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        var pixels = pixmap.GetPixelSpan<uint>();
        var ink = SKRectI.Empty;
        for (var y = 0; y < image.Height; y++)
        {
            var row = pixels.Slice(y * image.Width, image.Width);
            if (!row.ContainsAnyExcept(0u)) continue;

            var run = new SKRectI(row.IndexOfAnyExcept(0u) - 1, y - 1, row.LastIndexOfAnyExcept(0u) + 2, y + 2);
            ink = ink.IsEmpty ? run : SKRectI.Union(ink, run);
        }

        return SKRectI.Intersect(ink, image.Info.Rect);
    }

    // Only the inked part is drawn: clear pixels cost as much as any, and they are a third of a figure's square.
    private Entry Pack(Variant variant, SKImage raster)
    {
        using var image = raster;
        if (pages.Count == 0 || pages[^1].TryAdd(image) is not { } corner)
        {
            pages.Add(new Page(surfaces.Make(PageSide, PageSide)));
            corner = pages[^1].TryAdd(image)!.Value;
        }

        var (picture, ink) = (variant.Picture, InkOf(image));
        var topLeft = new Vector2(-picture.Pivot.X - Picture.Margin, (1 - picture.Pivot.Y) * picture.Aspect + Picture.Margin);
        var (min, max) = (new Vector2(ink.Left, -ink.Bottom) / variant.Width, new Vector2(ink.Right, -ink.Top) / variant.Width);
        ink.Offset(corner);
        return new Entry(pages[^1], ink, new Rect(topLeft + min, topLeft + max));
    }

    /// <param name="Area">Where it is on the page.</param>
    /// <param name="Bounds">Where that area is in the picture's own space, in which it is 1 wide and its pivot is the origin.</param>
    public sealed record Entry(Page Page, SKRect Area, Rect Bounds);

    public sealed class Page(SKSurface surface) : IDisposable
    {
        private const int Gap = 2;

        private readonly List<(int Top, int Height, int Used)> shelves = [];
        private SKShader? shader;
        private int shelvedHeight;

        public SKShader Shader
        {
            get
            {
                if (shader != null) return shader;

                using var image = surface.Snapshot();
                return shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SkiaConversions.Smooth);
            }
        }

        public SKPointI? TryAdd(SKImage image)
        {
            var index = shelves.FindIndex(shelf =>
                image.Height <= shelf.Height && image.Height * 2 > shelf.Height && shelf.Used + image.Width <= PageSide);
            if (index < 0)
            {
                if (shelvedHeight + image.Height > PageSide) return null;

                index = shelves.Count;
                shelves.Add((shelvedHeight, image.Height, 0));
                shelvedHeight += image.Height + Gap;
            }

            var (top, height, left) = shelves[index];
            shelves[index] = (top, height, left + image.Width + Gap);

            // Let go of the snapshot first, or drawing on the surface would copy the whole page.
            shader?.Dispose();
            shader = null;
            surface.Canvas.DrawImage(image, left, top, SKSamplingOptions.Default);
            return new SKPointI(left, top);
        }

        public void Dispose()
        {
            shader?.Dispose();
            surface.Dispose();
        }
    }
}
