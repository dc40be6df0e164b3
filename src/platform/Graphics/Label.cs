namespace Veldrun.Platform;

/// <summary>
/// Text, which may hold &lt;color=…&gt; and &lt;size=…&gt; tags and line breaks. In the interface it wraps and shrinks to fit its
/// object's rectangle. On the map it is centred on its object, and its size is in world units.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>Interface text shrinks no further than this.</summary>
    public const float SmallestSize = 22;

    public Label(string text = "", float fontSize = 36) => (Text, FontSize, Color) = (text, fontSize, Palette.Ink);

    /// <summary>None reads as empty.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => field = value ?? ""; }

    public float FontSize { get; set; }
    public TextAlign Align { get; set; }
    public bool Bold { get; set; }

    /// <summary>Sets the text off from a busy ground: a paper rim around dark text, an ink rim around light text.</summary>
    public bool Halo { get; set; }

    /// <summary>Text on the map, with a halo.</summary>
    public static Label OnMap(string text, float fontSize, int sortingOrder = SortingOrders.Overhead) =>
        new(text, fontSize) { Halo = true, Bold = true, SortingOrder = sortingOrder };
}
