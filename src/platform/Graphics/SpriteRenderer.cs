namespace Veldrun.Platform;

/// <summary>A picture on the map, at the size and pivot that its file gives, times the object's scale.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The picture's <c>currentColor</c>. Each one is rasterised apart, so it is not for fading.</summary>
    public Color FactionColor { get; set; } = Palette.Player;

    /// <summary>Draws the picture as a white silhouette.</summary>
    public bool Flash { get; set; }

    /// <summary>The width in world units at scale 1, in place of the file's.</summary>
    public float? Width { get; set; }
}
