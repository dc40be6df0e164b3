namespace Veldrun.Rendering;

/// <summary>Packs the map's pictures onto a few large pages, so that an army is one draw call.</summary>
internal sealed class SpriteAtlas(SurfaceMaker surfaces) : IDisposable
{
    private const int PageSide = 2048;
    private const int WidestPicture = 512;
    private const int PagesKept = 2;

    private readonly Dictionary<Variant, Entry> entries = [];
    private readonly List<Page> pages = [];

    /// <summary>Starts afresh when zooming and changing scenes have filled it with what is no longer seen.</summary>
    public void BeginFrame()
    {
        if (pages.Count > PagesKept) Dispose();
    }

    public Entry Find(Variant variant)
    {
        if (variant.Width > WidestPicture) variant = variant with { Width = WidestPicture };
        if (entries.TryGetValue(variant, out var entry)) return entry;

        using var image = variant.Rasterize();
        if (pages.Count == 0 || pages[^1].TryAdd(image) is not { } corner)
        {
            pages.Add(new Page(surfaces.Make(PageSide, PageSide)));
            corner = pages[^1].TryAdd(image)!.Value;
        }

        var size = variant.Width * (new Vector2(1, variant.Picture.Aspect) + new Vector2(2 * Picture.Margin));
        return entries[variant] = new Entry(pages[^1], SKRect.Create(corner.X, corner.Y, size.X, size.Y));
    }

    public void Dispose()
    {
        foreach (var page in pages) page.Dispose();
        pages.Clear();
        entries.Clear();
    }

    public sealed record Entry(Page Page, SKRect Area);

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
