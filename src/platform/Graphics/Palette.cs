/*
 * Holds the shared colours that other drawing classes take as defaults: label text and shape
 * outlines start as Ink, the camera background as Sea, and a sprite's faction colour as Player.
 */
namespace Veldrun.Platform;

/// <summary>The colours of ink on cut paper.</summary>
public static class Palette
{
    /// <summary>
    /// Must stay above Shade, which is computed from it: static fields initialise in textual order.
    /// </summary>
    public static readonly Color Ink = Color.FromHex("#2e2622");
    public static readonly Color FadedInk = Color.FromHex("#6f6052");
    public static readonly Color Paper = Color.FromHex("#f7efdc");
    public static readonly Color OldPaper = Color.FromHex("#e2d3b0");
    public static readonly Color Card = Color.FromHex("#f9e6ae");
    public static readonly Color Ribbon = Color.FromHex("#c8553d");
    public static readonly Color Confirm = Color.FromHex("#7fb069");
    public static readonly Color Gold = Color.FromHex("#f2c14e");
    public static readonly Color Wood = Color.FromHex("#c08d55");
    public static readonly Color Steel = Color.FromHex("#b9c2c7");
    public static readonly Color Sea = Color.FromHex("#8fbfc0");
    public static readonly Color Player = Color.FromHex("#58a6f0");

    /// <summary>What lies over the screen behind a popup.</summary>
    public static readonly Color Shade = Ink.WithAlpha(0.5f);
}
