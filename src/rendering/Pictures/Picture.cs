using System.Globalization;
using System.Xml;
using Svg.Skia;

namespace Veldrun.Rendering;

/// <summary>One SVG drawing, with what its root element says of its size and its finish.</summary>
public sealed class Picture
{
    /// <summary>The clear rim around a rasterised picture, as a share of its width. The border and the shadow fall in it.</summary>
    public const float Margin = 1 / 16f;

    private const float BorderWidth = 0.026f;
    private const int BorderStamps = 12;

    /// <summary>From this width on, the border is stamped at whole pixels, which looks the same and is many times faster.</summary>
    private const int WholePixelsFrom = 128;

    private readonly string source;
    private readonly bool cutOut;
    private readonly bool castsShadow;

    /// <exception cref="ContentException">The file is missing or is not a drawing.</exception>
    public Picture(ContentFolder content, Sprite sprite)
    {
        try
        {
            source = File.ReadAllText(content.PathOf(sprite));
            using var root = XmlReader.Create(new StringReader(source));
            root.MoveToContent();

            var box = NumbersOf(root, "viewBox", "0 0 128 128");
            var pivot = NumbersOf(root, "data-pivot", "0.5 0.5");
            Aspect = box[3] / box[2];
            Pivot = new Vector2(pivot[0], pivot[1]);
            WorldWidth = NumbersOf(root, "data-size", "1")[0];
            cutOut = root.GetAttribute("data-cutout") == "true";
            castsShadow = root.GetAttribute("data-shadow") == "true";
            TakesColor = source.Contains("currentColor", StringComparison.Ordinal);
        }
        catch (Exception error) when (error is IOException or XmlException or FormatException)
        {
            throw new ContentException($"The picture \"{sprite}\" cannot be read: {error.Message}", error);
        }
    }

    /// <summary>Height over width.</summary>
    public float Aspect { get; }

    /// <summary>The point that sits on the object's position, from the bottom left, 0 to 1.</summary>
    public Vector2 Pivot { get; }

    public float WorldWidth { get; }
    public bool TakesColor { get; }

    /// <summary>The drawing that many pixels wide, within its <see cref="Margin"/>.</summary>
    public SKImage Rasterize(int width, Color factionColor, bool flash = false)
    {
        var margin = width * Margin;
        var info = new SKImageInfo((int)(width + 2 * margin), (int)MathF.Ceiling(width * Aspect + 2 * margin), SKColorType.Rgba8888);
        if (!cutOut && !castsShadow && !flash) return Figure(info, width, factionColor);

        using var figure = Figure(info, width, factionColor);
        using var surface = SKSurface.Create(info);
        using var silhouette = cutOut || flash ? SilhouetteOf(figure) : null;
        var canvas = surface.Canvas;

        if (castsShadow) DrawShadow(canvas, width);
        for (var i = 0; cutOut && i < BorderStamps; i++)
        {
            var offset = Vectors.FromAngle(360f * i / BorderStamps) * BorderWidth * width;
            if (width >= WholePixelsFrom) offset = Vector2.Round(offset);
            canvas.DrawImage(silhouette, offset.X, offset.Y, SkiaConversions.Smooth);
        }

        canvas.DrawImage(flash ? silhouette : figure, 0, 0, SKSamplingOptions.Default);
        return surface.Snapshot();
    }

    /// <summary>The width to rasterise at for showing that many pixels wide: a power of two, so that zooming needs few.</summary>
    internal static int RasterWidthFor(float pixels) => (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(pixels * 0.95f, 16, 2048));

    private static float[] NumbersOf(XmlReader root, string attribute, string fallback)
    {
        var parts = (root.GetAttribute(attribute) ?? fallback).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != fallback.Split(' ').Length) throw new FormatException($"{attribute} should look like \"{fallback}\".");
        return [.. parts.Select(part => float.Parse(part, CultureInfo.InvariantCulture))];
    }

    private static SKImage SilhouetteOf(SKImage figure)
    {
        using var surface = SKSurface.Create(figure.Info);
        surface.Canvas.DrawImage(figure, 0, 0, SKSamplingOptions.Default);
        surface.Canvas.DrawColor(new SKColor(0xfffffdf6), SKBlendMode.SrcIn);
        return surface.Snapshot();
    }

    private SKImage Figure(SKImageInfo info, int width, Color factionColor)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(source.Replace("currentColor", factionColor.ToString()[..7], StringComparison.Ordinal))!;
        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(width * Margin, width * Margin);
        surface.Canvas.Scale(width / drawing.CullRect.Width);
        surface.Canvas.DrawPicture(drawing);
        return surface.Snapshot();
    }

    private void DrawShadow(SKCanvas canvas, int width)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width * 0.012f);
        using var paint = new SKPaint { Color = Palette.Ink.WithAlpha(0.22f).ToSkia(), MaskFilter = blur, IsAntialias = true };
        var feet = Math.Min(Pivot.Y, 0.1f);
        canvas.DrawOval(width * (Margin + 0.53f), width * (Margin + Aspect * (1 - feet)), width * 0.36f, width * 0.095f, paint);
    }
}
