using System.Runtime.CompilerServices;

namespace Veldrun.Rendering;

/// <summary>A picture in one colour at one size: what is rasterised once and kept.</summary>
internal readonly record struct Variant(Picture Picture, int Width, Color FactionColor, bool Flash)
{
    public static Variant Of(Picture picture, float pixelsWide, Color factionColor, bool flash = false) =>
        new(picture, Picture.RasterWidthFor(pixelsWide), picture.TakesColor && !flash ? factionColor : default, flash);

    /// <summary>Equality as the record's own, without its generic hashing of every field: it is asked thousands of times a frame.</summary>
    public static IEqualityComparer<Variant> Sameness { get; } = new Comparer();

    public SKImage Rasterize() => Picture.Rasterize(Width, FactionColor, Flash);

    private sealed class Comparer : IEqualityComparer<Variant>
    {
        public bool Equals(Variant a, Variant b) =>
            ReferenceEquals(a.Picture, b.Picture) && a.Width == b.Width && a.Flash == b.Flash && a.FactionColor.Equals(b.FactionColor);

        public int GetHashCode(Variant variant) =>
            HashCode.Combine(RuntimeHelpers.GetHashCode(variant.Picture), variant.Width, variant.FactionColor.Argb, variant.Flash);
    }
}
