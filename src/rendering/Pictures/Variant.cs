namespace Veldrun.Rendering;

/// <summary>A picture in one colour at one size: what is rasterised once and kept.</summary>
internal readonly record struct Variant(Picture Picture, int Width, Color FactionColor, bool Flash)
{
    public static Variant Of(Picture picture, float pixelsWide, Color factionColor, bool flash = false) =>
        new(picture, Picture.RasterWidthFor(pixelsWide), picture.TakesColor && !flash ? factionColor : default, flash);

    public SKImage Rasterize() => Picture.Rasterize(Width, FactionColor, Flash);
}
