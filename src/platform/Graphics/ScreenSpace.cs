namespace Veldrun.Platform;

/// <summary>The window in interface units, y up from the bottom left: 1920×1080 at 16:9, and more on the longer side.</summary>
public sealed class ScreenSpace
{
    public static Vector2 Reference => new(1920, 1080);

    /// <summary>The size of what is drawn on. The host sets it.</summary>
    public Vector2 Pixels { get; set => field = Vector2.Max(value, Vector2.One); } = Reference;

    public float PixelsPerUnit => Math.Min(Pixels.X / Reference.X, Pixels.Y / Reference.Y);
    public Vector2 Size => Pixels / PixelsPerUnit;
    public Vector2 Center => Size / 2;

    /// <summary>The screen point of a pixel counted from the top left.</summary>
    public Vector2 FromPixel(Vector2 pixel) => new Vector2(pixel.X, Pixels.Y - pixel.Y) / PixelsPerUnit;
}
