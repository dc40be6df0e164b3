/*
 * Bridges the game's vectors, colours and matrices to Skia's types, and writes images to disk as
 * PNG. Matrix3x2 multiplies row vectors and SKMatrix column vectors, which is why the two
 * off-diagonal terms trade places between them.
 */
namespace Veldrun.Rendering;

public static class SkiaConversions
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static SKColor ToSkia(this Color color) => new(color.Argb);

    public static void SavePng(this SKImage image, string path)
    {
        // GetFullPath gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3));
        File.WriteAllBytes(path, png!.ToArray());
    }

    internal static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    internal static SKRect Centered(this Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    /// <summary>
    /// Replaces the canvas's matrix instead of adding to it, so earlier transforms do not pile up.
    /// </summary>
    internal static void Use(this SKCanvas canvas, in Matrix3x2 m) =>
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    /// <summary>The same place with y pointing down, as pictures and text are drawn.</summary>
    internal static Matrix3x2 YDown(this in Matrix3x2 m) => new(m.M11, m.M12, -m.M21, -m.M22, m.M31, m.M32);

    /// <summary>
    /// A matrix without an inverse gives all zeros, which sends every point to the origin.
    /// </summary>
    internal static Matrix3x2 Inverted(this in Matrix3x2 m) => Matrix3x2.Invert(m, out var inverse) ? inverse : default;

    /// <summary>How much a matrix enlarges, along the axis that it enlarges most.</summary>
    internal static float Magnification(this in Matrix3x2 m) =>
        MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
}
