/*
 * Paints one frame of the world in sorted order. Draw works out the matrix from world to pixels,
 * and Gather puts each graphic that may be seen into items, with a packed key in order that ends
 * in the graphic's index. The sorted keys are split in two: the ground goes through Ground, which
 * repaints its kept image only when SignatureOf gives another hash, and the rest goes straight to
 * the canvas through Paint. Both share the batch, the lists and pixels, so Draw fills these first
 * and clears the lists last.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Veldrun.Rendering;

/// <summary>Draws the map: the ground from a cache, then all that moves, in sorting order.</summary>
internal sealed class MapPainter : IDisposable
{
    /// <summary>
    /// The low 20 bits of a sort key hold an index into items, which leaves room for 1,048,576
    /// graphics a frame before an index would spill into the depth.
    /// </summary>
    private const int IndexBits = 20;

    private readonly SurfaceMaker surfaces;
    private readonly PictureLibrary pictures;
    private readonly ShapePainter shapes;
    private readonly TextPainter text;
    private readonly SpriteAtlas atlas;
    private readonly SpriteBatch batch;
    private readonly SKPaint paint = new();
    private readonly SKPaint replace = new() { BlendMode = SKBlendMode.Src };
    private readonly ConditionalWeakTable<Raster, Upload> uploads = [];
    private readonly List<(Graphic Graphic, Matrix3x2 ToPixels)> items = [];
    private readonly List<long> order = [];
    private SKSurface? groundSurface;
    private SKImage? ground;
    private int groundSignature;
    private Vector2 pixels;

    public MapPainter(SurfaceMaker surfaces, PictureLibrary pictures, ShapePainter shapes, TextPainter text)
    {
        (this.surfaces, this.pictures, this.shapes, this.text) = (surfaces, pictures, shapes, text);
        atlas = new SpriteAtlas(surfaces);
        batch = new SpriteBatch(atlas);
    }

    public void Draw(SKCanvas canvas, Engine engine, Matrix3x2 screenToPixels)
    {
        var camera = engine.Camera;
        Matrix3x2.Invert(camera.Object.DrawnMatrix, out var view);
        var toPixels = view * Matrix3x2.CreateScale(camera.UnitsPerWorldUnit) * Matrix3x2.CreateTranslation(engine.Screen.Center) * screenToPixels;
        pixels = engine.Screen.Pixels;
        // This may dispose the atlas pages, so it comes before anything of this frame is batched.
        atlas.BeginFrame();

        Gather(engine.Behaviours, toPixels);
        var sorted = CollectionsMarshal.AsSpan(order);
        sorted.Sort();
        // Sorting order sits in the highest bits of the key, so the ground is one run at the front
        // and the count can stop at the first graphic above it.
        var groundCount = 0;
        while (groundCount < sorted.Length && ItemOf(sorted[groundCount]).Graphic.SortingOrder <= SortingOrders.Ground) groundCount++;

        canvas.ResetMatrix();
        canvas.DrawImage(Ground(sorted[..groundCount], camera.Background), 0, 0, SKSamplingOptions.Default, replace);
        Paint(canvas, sorted[groundCount..]);
        items.Clear();
        order.Clear();
    }

    public void Dispose()
    {
        ground?.Dispose();
        groundSurface?.Dispose();
        paint.Dispose();
        replace.Dispose();
        batch.Dispose();
        atlas.Dispose();
    }

    private (Graphic Graphic, Matrix3x2 ToPixels) ItemOf(long key) => items[(int)(key & ((1 << IndexBits) - 1))];

    private void Gather(BehaviourLists all, in Matrix3x2 toPixels)
    {
        // Within a sorting order the kinds go in this order, which also keeps the sprites in one batch.
        Gather<Shape>(all, toPixels, 0);
        Gather<Raster>(all, toPixels, 1);
        Gather<Line>(all, toPixels, 2);
        Gather<SpriteField>(all, toPixels, 3);
        Gather<SpriteRenderer>(all, toPixels, 4);
        Gather<Label>(all, toPixels, 5);
    }

    private void Gather<T>(BehaviourLists all, in Matrix3x2 worldToPixels, long kind) where T : Graphic
    {
        foreach (var graphic in all.OfType<T>())
        {
            if (graphic is not SpriteRenderer && graphic.Object.Root.Find<Canvas>() != null) continue;

            var toPixels = graphic.Object.DrawnMatrix * worldToPixels;
            if (!MayBeSeen(graphic, toPixels)) continue;

            // A figure is sorted by where it stands, not by how high its step has lifted it.
            var depth = graphic is SpriteRenderer ? (long)Math.Clamp((1024 - graphic.Position.Y) * 4096, 0, (1 << 23) - 1) : 0;
            // From the top: sorting order, 3 bits of kind, 23 of depth, 20 of index. Depth counts
            // steps of 1/4096 down from Y 1024, so Y 0 gives 4,194,304 and Y -1 gives 4,198,400:
            // the lower figure is drawn later, in front. The clamp keeps a Y beyond 1024 or -1024
            // from spilling into the kind, and graphics equal in all else keep the order they were
            // gathered in.
            order.Add(((((long)graphic.SortingOrder * 8 + kind) << 23) + depth << IndexBits) + items.Count);
            items.Add((graphic, toPixels));
        }
    }

    /// <summary>
    /// The first arm has to stay first: it drops sprites without a picture, which lets WidthOf and
    /// Paint use Sprite with no null check. Lines, rasters and fields pass untested.
    /// </summary>
    private bool MayBeSeen(Graphic graphic, in Matrix3x2 toPixels) => graphic switch
    {
        SpriteRenderer { Sprite: null } or SpriteRenderer { Color.A: <= 0 } or Label { Text: "" } => false,
        SpriteRenderer sprite => IsNearView(default, 2 * WidthOf(sprite), toPixels),
        Label label => IsNearView(default, label.FontSize * label.Text.Length, toPixels),
        Shape shape => IsNearView(shape.Outline.Bounds.Center, shape.Outline.Bounds.Size.Length() / 2 + shape.LineWidth + shape.Shadow, toPixels),
        _ => true,
    };

    private bool IsNearView(Vector2 point, float reach, in Matrix3x2 toPixels)
    {
        // How far the point lies beyond the nearest edge on each axis, negative when inside. In a
        // view of 800 by 600, the point (850, 300) gives (50, -300), so a radius of 60 pixels
        // counts as near and one of 50 does not.
        var outside = Vector2.Abs(Vector2.Transform(point, toPixels) - pixels / 2) - pixels / 2;
        var radius = reach * toPixels.Magnification();
        return radius > 0 && outside.X < radius && outside.Y < radius;
    }

    private float WidthOf(SpriteRenderer sprite) => sprite.Width ?? pictures[sprite.Sprite!].WorldWidth;

    private SKImage Ground(ReadOnlySpan<long> keys, Color background)
    {
        var signature = SignatureOf(keys, background);
        // The signature takes in each ground graphic's matrix to pixels, so a camera move repaints
        // any ground there is, while a still view reuses the image.
        if (ground != null && signature == groundSignature) return ground;

        // The old size is read before the image is disposed. The image in turn goes before the
        // surface is drawn on again, or Skia would copy the pixels to keep that snapshot
        // unchanged.
        var resized = ground == null || new Vector2(ground.Width, ground.Height) != pixels;
        ground?.Dispose();
        if (resized)
        {
            groundSurface?.Dispose();
            groundSurface = surfaces.Make((int)pixels.X, (int)pixels.Y);
        }

        var canvas = groundSurface!.Canvas;
        canvas.Clear(background.ToSkia());
        Paint(canvas, keys);
        shapes.DrawGrain(canvas);
        groundSignature = signature;
        return ground = groundSurface.Snapshot();
    }

    /// <summary>
    /// Hashes what the ground looks like, in paint order, so two graphics changing places also
    /// gives a new value. A property that should repaint the ground when it changes has to be part
    /// of this hash; a raster counts by its Version and a field by its number of items.
    /// </summary>
    private int SignatureOf(ReadOnlySpan<long> keys, Color background)
    {
        var hash = new HashCode();
        hash.Add((pixels, background));
        foreach (var key in keys)
        {
            var (graphic, toPixels) = ItemOf(key);
            hash.Add(HashCode.Combine(graphic, toPixels, graphic.Color, graphic switch
            {
                Shape shape => HashCode.Combine(shape.Outline, shape.LineColor, shape.LineWidth, shape.Stitch, shape.StitchColor, shape.Wash, shape.Base),
                Line line => line.Points.Aggregate(HashCode.Combine(line.Width, line.Border), HashCode.Combine),
                SpriteRenderer sprite => HashCode.Combine(sprite.Sprite, sprite.FactionColor, sprite.Flash, sprite.Width),
                SpriteField field => field.Items.Count,
                Raster raster => raster.Version,
                Label label => label.Text.GetHashCode(StringComparison.Ordinal),
                _ => 0,
            }));
        }

        return hash.ToHashCode();
    }

    private void Paint(SKCanvas canvas, ReadOnlySpan<long> keys)
    {
        foreach (var key in keys)
        {
            var (graphic, toPixels) = ItemOf(key);
            // Batched sprites are not on the canvas yet, so they must land before any other kind
            // is drawn, or they would cover what belongs above them.
            if (graphic is not (SpriteRenderer or SpriteField)) batch.Flush(canvas);

            switch (graphic)
            {
                case SpriteRenderer sprite:
                    // The atlas describes a picture as 1 wide with its pivot at the origin, so
                    // scaling by the width gives it its size in the world.
                    var matrix = Matrix3x2.CreateScale(WidthOf(sprite)) * toPixels;
                    batch.Add(canvas, pictures[sprite.Sprite!], matrix, Inks.ForTint(sprite.Color), sprite.FactionColor, sprite.Flash);
                    break;
                case SpriteField field: Paint(canvas, field, toPixels); break;
                case Shape shape: shapes.Draw(canvas, shape, toPixels); break;
                case Line line: shapes.Draw(canvas, line, toPixels); break;
                case Label label: text.DrawOnMap(canvas, label, toPixels); break;
                case Raster raster: Paint(canvas, raster, toPixels); break;
            }
        }

        // The batch is shared, so the last sprites must land on this canvas before Ground takes
        // its snapshot or the next call brings another canvas.
        batch.Flush(canvas);
    }

    private void Paint(SKCanvas canvas, SpriteField field, in Matrix3x2 toPixels)
    {
        foreach (var item in field.Items)
        {
            var picture = pictures[item.Sprite];
            var width = picture.WorldWidth * item.Scale;
            // The field as a whole was never tested against the view, so each item is tested here,
            // with its position still in the field's own space.
            if (!IsNearView(item.Position, 2 * width, toPixels)) continue;

            var matrix = new Matrix3x2(width, 0, 0, width, item.Position.X, item.Position.Y) * toPixels;
            batch.Add(canvas, picture, matrix, field.Color, Palette.Player, flash: false);
        }
    }

    private void Paint(SKCanvas canvas, Raster raster, in Matrix3x2 toPixels)
    {
        var upload = uploads.GetOrCreateValue(raster);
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

    private sealed class Upload
    {
        public SKImage? Image;
        public int Version;
    }
}
