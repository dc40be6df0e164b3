/*
 * Paints filled shapes, lines and sheets in layers, from the shadow or border at the bottom to the
 * ink line on top. The public methods set the canvas matrix themselves, so sizes below them are in
 * the units of the object, and the matrix is left set afterwards. The private helpers share three
 * paints and change colour, width and dash just before drawing, so one instance can serve only one
 * drawing at a time. Outlines of polygons are kept between calls, while paths for lines and sheets
 * are built and disposed within one.
 */
using System.Runtime.CompilerServices;

namespace Veldrun.Rendering;

/// <summary>Draws cut paper: a shadow down and to the right, a flat fill with its grain, a stitch, and one ink line.</summary>
internal sealed class ShapePainter : IDisposable
{
    private const float StitchInset = 18;
    private const int GrainSide = 256;

    private static readonly Color ShadowColor = Palette.Ink.WithAlpha(0.26f);

    /// <summary>
    /// Keys are compared by reference and not kept alive by the table, so a polygon's path is built
    /// once per object. Points changed in place later would not show.
    /// </summary>
    private readonly ConditionalWeakTable<Polygon, SKPath> paths = [];
    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint grain = new() { Shader = MakeGrain() };
    private readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        IsStroke = true,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>Lays the grain over the whole canvas, with its pattern fixed to a pixel.</summary>
    public void DrawGrain(SKCanvas canvas, Vector2 origin)
    {
        // A bare translation, without the camera's scale, keeps one texel of grain to one pixel.
        canvas.Use(Matrix3x2.CreateTranslation(origin));
        canvas.DrawPaint(grain);
    }

    public void Draw(SKCanvas canvas, Shape shape, in Matrix3x2 toPixels)
    {
        var outline = PathOf(shape.Outline);
        canvas.Use(toPixels);
        // Here y points up, so -1 moves the shadow down the screen: a Shadow of 10 gives (6, -10).
        // Sheets, drawn with y down, use +1.
        DrawShadow(canvas, outline, new Vector2(0.6f, -1) * shape.Shadow, shape.Color.A);
        Fill(canvas, outline, Color.Lerp(shape.Color, shape.Base, shape.Wash));
        // A LineWidth of 2 gives a stitch 1.4 wide, with dashes and gaps of 7 before the round
        // caps lengthen each dash.
        if (shape.Stitch != null) Stroke(canvas, PathOf(shape.Stitch), shape.StitchColor, 0.7f * shape.LineWidth, 3.5f * shape.LineWidth);
        Stroke(canvas, outline, shape.LineColor, shape.LineWidth);
    }

    public void Draw(SKCanvas canvas, Line line, in Matrix3x2 toPixels)
    {
        // Also guards RadiusOf, which reads the first point unchecked.
        if (line.Points.Count < 2) return;

        canvas.Use(toPixels);
        if (line is { Points.Count: 2, Dash: <= 0 })
        {
            // The wider border goes first and shows on both sides of the line: a Width of 10 lies
            // on a border of 17, leaving 3.5 at each edge.
            Capsule(canvas, line.Points[0], line.Points[1], line.Border, line.Width * 1.7f);
            Capsule(canvas, line.Points[0], line.Points[1], line.Color, line.Width);
            return;
        }

        using var path = RadiusOf(line) is { } radius ? CirclePath(radius) : PathThrough(line.Points, line.Closed);
        Stroke(canvas, path, line.Border, line.Width * 1.7f, line.Dash);
        Stroke(canvas, path, line.Color, line.Width, line.Dash);
    }

    public void Draw(SKCanvas canvas, Sheet sheet, in Matrix3x2 toPixels)
    {
        var box = sheet.Object.Size.Centered();
        // No radius may exceed half the shorter side. A pill of 200 by 60 asks for the largest
        // float and gets 30.
        var radius = Math.Min(sheet.Shape == SheetShape.Pill ? float.MaxValue : sheet.CornerRadius, Math.Min(box.Width, box.Height) / 2);
        using var outline = sheet.Shape == SheetShape.Ribbon ? RibbonPath(box) : RoundedPath(box, radius);

        canvas.Use(toPixels.YDown());
        DrawShadow(canvas, outline, new Vector2(0.6f, 1) * sheet.Shadow, sheet.Color.A);
        Fill(canvas, outline, sheet.Color);
        // The grain paint does not fade with the sheet, so a translucent one goes without it.
        if (sheet is { LineWidth: > 0, Color.A: >= 1 }) canvas.DrawPath(outline, grain);
        if (sheet.Stitched)
        {
            // The corner shrinks by half the inset but never below 4: a radius of 30 gives 21, a
            // radius of 10 gives 4.
            using var stitch = RoundedPath(SKRect.Inflate(box, -StitchInset, -StitchInset), Math.Max(4, radius - StitchInset / 2));
            Stroke(canvas, stitch, Palette.Ink.WithAlpha(0.3f), 2.5f, 12);
        }

        Stroke(canvas, outline, sheet.LineColor, sheet.LineWidth);
    }

    public void Dispose()
    {
        fill.Dispose();
        grain.Dispose();
        stroke.Dispose();
    }

    private static SKShader MakeGrain()
    {
        var dice = new Dice(1);
        using var bitmap = new SKBitmap(GrainSide, GrainSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Each pixel is white or ink, very faint: two dice values of 0.5 give an alpha of 0.015.
        bitmap.Pixels =
        [
            .. Enumerable.Range(0, GrainSide * GrainSide)
                .Select(_ => (dice.Chance(0.5f) ? Color.White : Palette.Ink).WithAlpha(0.06f * dice.Value * dice.Value).ToSkia()),
        ];
        using var image = SKImage.FromBitmap(bitmap);
        return image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
    }

    private static SKPath PathThrough(IEnumerable<Vector2> points, bool closed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(point => point.ToSkia())], closed);
        return builder.Detach();
    }

    /// <summary>
    /// The radius of a line that is a ring around its object. A true circle is the graphics card's own work, while any other
    /// outline is rasterised by the processor and uploaded, for every blast in every frame.
    /// </summary>
    private static float? RadiusOf(Line line)
    {
        const int FewestPoints = 12;
        const float Tolerance = 0.001f;

        var (points, radius) = (line.Points, line.Points[0].Length());
        // Corners of a square also lie on a circle, so outlines of few points keep their straight
        // sides. An open line counts as a ring if its last point meets its first.
        if (points.Count < FewestPoints || !(line.Closed || points[0].DistanceTo(points[^1]) < Tolerance)) return null;

        foreach (var point in points)
        {
            // Distance is measured from the origin, so a circle centred elsewhere fails here and
            // is drawn through its points.
            if (Math.Abs(point.Length() - radius) > Tolerance) return null;
        }

        return radius;
    }

    private static SKPath CirclePath(float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddCircle(0, 0, radius);
        return builder.Detach();
    }

    private static SKPath RoundedPath(SKRect box, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(box, radius, radius);
        return builder.Detach();
    }

    private static SKPath RibbonPath(SKRect box)
    {
        // The box is centred on the origin, so y 0 is its middle. A height of 100 cuts a notch 38
        // deep into each end.
        var notch = box.Height * 0.38f;
        Vector2[] corners =
        [
            new(box.Left, box.Top), new(box.Right, box.Top), new(box.Right - notch, 0),
            new(box.Right, box.Bottom), new(box.Left, box.Bottom), new(box.Left + notch, 0),
        ];
        return PathThrough(corners, closed: true);
    }

    /// <summary>
    /// The table owns these paths, so callers must not dispose them.
    /// </summary>
    private SKPath PathOf(Polygon polygon) => paths.GetValue(polygon, static each => PathThrough(each.Points, closed: true));

    private void DrawShadow(SKCanvas canvas, SKPath outline, Vector2 offset, float opacity)
    {
        if (offset == default) return;

        canvas.Save();
        canvas.Translate(offset.X, offset.Y);
        // The shadow fades with its object: at an opacity of 0.5 its alpha falls from 0.26 to
        // 0.13.
        Fill(canvas, outline, ShadowColor.WithAlpha(ShadowColor.A * opacity));
        canvas.Restore();
    }

    /// <summary>
    /// A straight stroke with round ends, as a turned round rectangle. The graphics card draws that at once, while it draws a
    /// stroked path through a mask of its own, off the screen, which took a tenth of every battle frame with a shot in it.
    /// </summary>
    private void Capsule(SKCanvas canvas, Vector2 from, Vector2 to, Color color, float width)
    {
        if (color.A <= 0 || width <= 0) return;

        var (along, half) = (to - from, width / 2);
        canvas.Save();
        canvas.Translate(from.X, from.Y);
        canvas.RotateRadians(MathF.Atan2(along.Y, along.X));
        fill.Color = color.ToSkia();
        // After the turn the line runs along x. A length of 30 and a width of 10 give a box from
        // -5 to 35; a length of 0 gives a circle.
        canvas.DrawRoundRect(new SKRect(-half, -half, along.Length() + half, half), half, half, fill);
        canvas.Restore();
    }

    private void Fill(SKCanvas canvas, SKPath path, Color color)
    {
        if (color.A <= 0) return;

        fill.Color = color.ToSkia();
        canvas.DrawPath(path, fill);
    }

    private void Stroke(SKCanvas canvas, SKPath path, Color color, float width, float dash = 0)
    {
        // Skia draws a stroke of width 0 as a hairline, so a line meant to have no width must be
        // left out here.
        if (color.A <= 0 || width <= 0) return;

        using var dashes = dash > 0 ? SKPathEffect.CreateDash([dash, dash], 0) : null;
        (stroke.Color, stroke.StrokeWidth, stroke.PathEffect) = (color.ToSkia(), width, dashes);
        canvas.DrawPath(path, stroke);
        // The effect is disposed on return, so the shared paint must let go of it first.
        stroke.PathEffect = null;
    }
}
