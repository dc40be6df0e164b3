namespace Veldrun.Rendering;

/// <summary>
/// A painting of the ground, a little larger than the window. Painting takes as long as several frames, so while the camera
/// shakes, pans or zooms the old painting is moved with it, and when a region changes colour only that spot is painted over.
/// </summary>
internal sealed class GroundCache(SurfaceMaker surfaces, DrawList list, ShapePainter shapes) : IDisposable
{
    /// <summary>How far the painting reaches beyond the window, as a share of its height.</summary>
    private const float Margin = 0.1f;

    /// <summary>Enlarged any more, the painting would look blurred.</summary>
    private const float MostEnlarged = 1.25f;

    /// <summary>A camera that has stood for this many frames gets a sharp painting.</summary>
    private const int FramesToSettle = 8;

    private readonly SKPaint replace = new() { BlendMode = SKBlendMode.Src };
    private readonly List<Graphic> graphics = [];
    private readonly List<Stroke> painted = [];
    private SKSurface? surface;
    private SKImage? painting;
    private (Vector2 Pixels, Color Background) paintedFor;
    private Matrix3x2 paintedView;
    private Matrix3x2 lastView;
    private int stillFrames;

    private Vector2 Rim => new(MathF.Ceiling(Margin * paintedFor.Pixels.Y));
    private Rect Whole => new(default, paintedFor.Pixels + 2 * Rim);
    private Matrix3x2 WorldToPainting => paintedView * Matrix3x2.CreateTranslation(Rim);

    /// <summary>Names a part of the ground. All of them are named anew before each <see cref="Draw"/>.</summary>
    public void Add(Graphic graphic) => graphics.Add(graphic);

    public void Draw(SKCanvas canvas, in Matrix3x2 worldToPixels, Vector2 pixels, Color background)
    {
        (stillFrames, lastView) = (worldToPixels == lastView ? stillFrames + 1 : 0, worldToPixels);
        if (painting == null || paintedFor != (pixels, background) || !Serves(worldToPixels) || !TryTouchUp())
        {
            Repaint(worldToPixels, pixels, background);
        }

        canvas.Use(PaintingTo(worldToPixels));
        canvas.DrawImage(painting, 0, 0, worldToPixels == paintedView ? SKSamplingOptions.Default : SkiaConversions.Smooth, replace);
        graphics.Clear();
    }

    public void Dispose()
    {
        painting?.Dispose();
        surface?.Dispose();
        replace.Dispose();
    }

    private static Rect Around(Rect area, Matrix3x2 transform) =>
        Rect.Around(Polygon.Box(area).Points.Select(corner => Vector2.Transform(corner, transform)));

    private Matrix3x2 PaintingTo(in Matrix3x2 view) =>
        view == paintedView ? Matrix3x2.CreateTranslation(-Rim) : WorldToPainting.Inverted() * view;

    private bool Serves(in Matrix3x2 view)
    {
        if (view == paintedView) return true;

        var toPixels = PaintingTo(view);
        var seen = Around(new Rect(default, paintedFor.Pixels), toPixels.Inverted());
        return stillFrames < FramesToSettle && toPixels.Magnification() <= MostEnlarged
            && Whole.Contains(seen.Min) && Whole.Contains(seen.Max);
    }

    /// <summary>Paints over the shapes whose colours have changed. False when more than that has changed.</summary>
    private bool TryTouchUp()
    {
        if (graphics.Count != painted.Count) return false;

        Rect? stale = null;
        for (var i = 0; i < graphics.Count; i++)
        {
            var stroke = Stroke.Of(graphics[i]);
            if (stroke == painted[i]) continue;
            if (stroke.Form != painted[i].Form || graphics[i] is not Shape shape) return false;

            var area = Around(shape.Bounds, shape.Object.DrawnMatrix * WorldToPainting).Inflated(2);
            stale = stale is { } others ? Rect.Around([area.Min, area.Max, others.Min, others.Max]) : area;
        }

        if (stale != null) Paint(stale.Value);
        return true;
    }

    private void Repaint(in Matrix3x2 view, Vector2 pixels, Color background)
    {
        var resized = pixels != paintedFor.Pixels;
        (paintedView, paintedFor) = (view, (pixels, background));
        if (resized)
        {
            surface?.Dispose();
            surface = surfaces.Make((int)Whole.Width, (int)Whole.Height);
        }

        Paint(Whole);
    }

    private void Paint(Rect area)
    {
        // Let go of the snapshot first, or drawing on the surface would copy the whole of it.
        painting?.Dispose();
        painted.Clear();
        list.Begin(area);
        foreach (var graphic in graphics)
        {
            list.Add(graphic, graphic.Object.DrawnMatrix * WorldToPainting);
            painted.Add(Stroke.Of(graphic));
        }

        var canvas = surface!.Canvas;
        canvas.ResetMatrix();
        canvas.Save();
        canvas.ClipRect(new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y));
        canvas.Clear(paintedFor.Background.ToSkia());
        list.Draw(canvas);
        shapes.DrawGrain(canvas, origin: Vector2.Round(WorldToPainting.Translation));
        canvas.Restore();
        painting = surface.Snapshot();
    }

    /// <summary>How a graphic was painted, as two hashes.</summary>
    private readonly record struct Stroke(int Form, int Colors)
    {
        public static Stroke Of(Graphic graphic)
        {
            var (form, colors) = graphic switch
            {
                Shape shape => (
                    HashCode.Combine(shape.Outline, shape.LineWidth, shape.Shadow, shape.Stitch),
                    HashCode.Combine(shape.LineColor, shape.StitchColor, shape.Wash, shape.Base)),
                Line line => (line.Points.Aggregate(line.Width.GetHashCode(), HashCode.Combine), line.Border.GetHashCode()),
                SpriteRenderer sprite => (
                    HashCode.Combine(sprite.Sprite, sprite.Width),
                    HashCode.Combine(sprite.FactionColor, sprite.Flash)),
                SpriteField field => (field.Items.Count, 0),
                Raster raster => (raster.Version, 0),
                Label label => (label.Text.GetHashCode(StringComparison.Ordinal), 0),
                _ => (0, 0),
            };
            return new(HashCode.Combine(graphic, graphic.Object.DrawnMatrix, form), HashCode.Combine(graphic.Color, colors));
        }
    }
}
