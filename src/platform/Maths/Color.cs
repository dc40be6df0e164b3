/*
 * Holds a colour as four floats and converts it to and from hex text and packed bytes. Channels
 * are clamped only on the way to bytes, so values outside 0 to 1 last until then.
 */
using System.Globalization;

namespace Veldrun.Platform;

/// <summary>Red, green, blue and opacity, each 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92156863f, 0.015686275f);
    /// <summary>
    /// The default value skips the constructor's opacity of 1, so all four channels are 0.
    /// </summary>
    public static Color Clear => default;

    /// <summary>The four channels as bytes, opacity highest.</summary>
    public uint Argb => (Byte(A) << 24) | (Byte(R) << 16) | (Byte(G) << 8) | Byte(B);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color FromHex(string hex) => TryFromHex(hex) ?? throw new FormatException($"\"{hex}\" is not a colour.");

    public static Color? TryFromHex(string hex)
    {
        // The length check leaves six or eight digits, which fit a uint.
        if (hex is not ['#', ..] || hex.Length is not (7 or 9)) return null;
        if (!uint.TryParse(hex.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits)) return null;

        // Six digits move up to make room for full opacity: "#ff8000" becomes 0xff8000ff.
        var rgba = hex.Length == 7 ? (bits << 8) | 0xff : bits;
        return new((rgba >> 24) / 255f, ((rgba >> 16) & 0xff) / 255f, ((rgba >> 8) & 0xff) / 255f, (rgba & 0xff) / 255f);
    }

    /// <summary>
    /// The share is not clamped, so one outside 0 to 1 extrapolates.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>That share of the way to opaque black.</summary>
    public Color Darkened(float share) => Lerp(this, Black, share);

    /// <summary>
    /// Moves opacity from the top byte to the end, the order FromHex reads: Red gives "#ff0000ff".
    /// </summary>
    public override string ToString() => $"#{Argb & 0xffffff:x6}{Argb >> 24:x2}";

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
