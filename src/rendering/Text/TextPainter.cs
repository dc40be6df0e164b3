/*
 * Draws map labels and boxed labels through one private method, which fetches or makes a layout
 * and then paints its halo and ink. Layouts are kept by request, so a label that repeats is
 * measured once. The fonts, the two paints and the kept layouts are shared by all calls, so
 * drawing belongs on one thread at a time.
 */
namespace Veldrun.Rendering;

/// <summary>Draws labels, and keeps the layouts of those seen lately.</summary>
internal sealed class TextPainter : IDisposable
{
    private const int MostLayouts = 2000;

    // Map text is laid out at this size and scaled, since a font of half a unit would be measured coarsely.
    private const float MapFontSize = 48;

    // The hand-written face is a hairline beside the ink of the pictures; its strokes grow by this share of the font size.
    private const float InkSpread = 0.02f;
    /// <summary>
    /// Half of a stroke falls outside the letter: at size 48 the halo is 10.56 wide and reaches
    /// 5.28 beyond the outline.
    /// </summary>
    private const float HaloSpread = 0.22f;

    private static readonly Vector2 Boundless = new(1e6f);

    private readonly FontBook fonts = new();
    private readonly Dictionary<TextLayout.Request, TextLayout> layouts = [];
    private readonly SKPaint ink = new() { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint halo = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    public HashSet<string> Overflowing { get; } = [];

    public void DrawOnMap(SKCanvas canvas, Label label, in Matrix3x2 toPixels)
    {
        // The label's own size stays out of the request, so the same text at several sizes shares
        // one layout.
        var request = new TextLayout.Request(label.Text, MapFontSize, Boundless, TextAlign.Center, label.Bold, IsLight(label.Color));
        Draw(canvas, label, request, Matrix3x2.CreateScale(label.FontSize / MapFontSize) * toPixels);
    }

    public void DrawInBox(SKCanvas canvas, Label label, in Matrix3x2 toPixels)
    {
        // A label without a size must be centred, as any other alignment would go to the edge of
        // the boundless box.
        var (box, align) = label.Object.Size == default ? (Boundless, TextAlign.Center) : (label.Object.Size, label.Align);
        if (label.Text.Length > 0)
        {
            Draw(canvas, label, new(label.Text, label.FontSize, box, align, label.Bold, IsLight(label.Color)), toPixels);
        }
    }

    public void Dispose()
    {
        DropLayouts();
        fonts.Dispose();
        ink.Dispose();
        halo.Dispose();
    }

    /// <summary>
    /// Weighs the channels by how bright they look: with channels from 0 to 1, pure green at 0.59
    /// is light and pure red at 0.3 is not.
    /// </summary>
    private static bool IsLight(Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B > 0.55f;

    private void Draw(SKCanvas canvas, Label label, TextLayout.Request request, in Matrix3x2 toPixels)
    {
        var layout = LayoutOf(request);
        canvas.Use((Matrix3x2.CreateScale(layout.Scale) * toPixels).YDown());

        if (label.Halo)
        {
            halo.Color = (request.IsLight ? Palette.Ink : Palette.Paper).WithAlpha(label.Color.A).ToSkia();
            halo.StrokeWidth = request.FontSize * HaloSpread;
            // All halos go down before any ink, so that one run's halo cannot cover its
            // neighbour's letters.
            for (var i = 0; i < layout.Runs.Count; i++) canvas.DrawText(layout.Runs[i].Blob, 0, 0, halo);
        }

        ink.StrokeWidth = request.FontSize * InkSpread;
        for (var i = 0; i < layout.Runs.Count; i++)
        {
            var (blob, color) = layout.Runs[i];
            // A tag's colour fades with its label: 0.5 on a label at 0.5 gives 0.25.
            ink.Color = Inks.ForText(color?.WithAlpha(color.Value.A * label.Color.A) ?? label.Color, request.IsLight).ToSkia();
            canvas.DrawText(blob, 0, 0, ink);
        }
    }

    private TextLayout LayoutOf(TextLayout.Request request)
    {
        if (layouts.TryGetValue(request, out var layout)) return layout;
        // Everything is dropped at once, before the new layout is made, so the one returned is
        // still alive.
        if (layouts.Count >= MostLayouts) DropLayouts();

        layout = layouts[request] = new TextLayout(fonts, request);
        // Recorded only when a layout is made, and kept after that layout is dropped.
        if (layout.Overflows) Overflowing.Add(request.Text);
        return layout;
    }

    private void DropLayouts()
    {
        foreach (var layout in layouts.Values) layout.Dispose();
        layouts.Clear();
    }
}
