/*
 * Add turns each sprite into four corners with texels and a tint, written into the full mesh, and
 * Flush draws all that has gathered in one call. Add flushes by itself when the page changes or
 * the mesh is full, but the caller must flush after the last sprite and before drawing anything
 * else that has to lie above.
 */
namespace Veldrun.Rendering;

/// <summary>Gathers sprites of one atlas page into one mesh. Quads, not atlas calls, since figures flip and squash.</summary>
internal sealed class SpriteBatch : IDisposable
{
    private const int MostQuads = 1024;

    private readonly SKPaint paint = new();
    private readonly Mesh full = new(MostQuads);

    // Skia takes whole arrays only, so a short run is copied into the smallest of these that holds it.
    private readonly Mesh[] shorter = [new(4), new(16), new(64), new(256)];
    private SpriteAtlas.Page? page;
    private int count;
    private bool tinted;

    public void Add(SKCanvas canvas, in Quad quad)
    {
        var (entry, toPixels, tint) = quad;
        if (entry.Page != page || count == MostQuads) Flush(canvas);
        page = entry.Page;

        // Bounds has Y going up and Area has it going down, so max.Y pairs with Top. Corners and
        // texels must keep the same order.
        var (min, max) = (entry.Bounds.Min, entry.Bounds.Max);
        var (first, area) = (4 * count++, entry.Area);

        full.Corners[first] = Vector2.Transform(new(min.X, max.Y), toPixels).ToSkia();
        full.Corners[first + 1] = Vector2.Transform(max, toPixels).ToSkia();
        full.Corners[first + 2] = Vector2.Transform(new(max.X, min.Y), toPixels).ToSkia();
        full.Corners[first + 3] = Vector2.Transform(min, toPixels).ToSkia();
        full.Texels[first] = new(area.Left, area.Top);
        full.Texels[first + 1] = new(area.Right, area.Top);
        full.Texels[first + 2] = new(area.Right, area.Bottom);
        full.Texels[first + 3] = new(area.Left, area.Bottom);
        full.Colors.AsSpan(first, 4).Fill(tint);
        tinted |= tint != SKColors.White;
    }

    public void Flush(SKCanvas canvas)
    {
        if (count == 0) return;

        // The sizes rise, so the first that fits is the smallest: 5 quads take the mesh of 16, and
        // 257 take the full one.
        var mesh = Array.Find(shorter, each => each.Corners.Length >= 4 * count) ?? full;
        full.Corners.AsSpan(0, 4 * count).CopyTo(mesh.Corners);
        full.Texels.AsSpan(0, 4 * count).CopyTo(mesh.Texels);
        full.Colors.AsSpan(0, 4 * count).CopyTo(mesh.Colors);
        // Corners left from an earlier flush would be drawn again; zeroed, their triangles have no
        // area.
        mesh.Corners.AsSpan(4 * count).Clear();

        using var vertices =
            SKVertices.CreateCopy(SKVertexMode.Triangles, mesh.Corners, mesh.Texels, tinted ? mesh.Colors : null, mesh.Indices);
        // Packing a picture drops the page's shader, so it is asked for only now, when the batched
        // pictures are all on the page.
        paint.Shader = page!.Shader;
        canvas.ResetMatrix();
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        (paint.Shader, count, tinted) = (null, 0, false);
    }

    public void Dispose() => paint.Dispose();

    /// <param name="ToPixels">From the picture's own space.</param>
    public readonly record struct Quad(SpriteAtlas.Entry Entry, Matrix3x2 ToPixels, SKColor Tint);

    private sealed class Mesh(int quads)
    {
        private static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

        public SKPoint[] Corners { get; } = new SKPoint[4 * quads];
        public SKPoint[] Texels { get; } = new SKPoint[4 * quads];
        public SKColor[] Colors { get; } = new SKColor[4 * quads];
        /// <summary>
        /// Quad 1, for example, gets 4, 5, 6 and 4, 6, 7.
        /// </summary>
        public ushort[] Indices { get; } = [.. Enumerable.Range(0, 6 * quads).Select(i => (ushort)(i / 6 * 4 + TwoTriangles[i % 6]))];
    }
}
