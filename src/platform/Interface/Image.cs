namespace Veldrun.Platform;

/// <summary>A picture of the interface, as large as fits its object's rectangle.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The picture's <c>currentColor</c>.</summary>
    public Color FactionColor { get; set; } = Palette.Player;
}
