namespace Veldrun.Platform;

/// <summary>The view on the map, centred on its object.</summary>
public sealed class OrthoCamera : Behaviour
{
    /// <summary>Half the height of the view at 16:9, in world units. A narrower window shows more height, not less width.</summary>
    public float Size { get; set; } = 5;

    public Color Background { get; set; } = Palette.Sea;

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => Rect.FromCenter(Position, Screen.Size / UnitsPerWorldUnit);

    /// <summary>Interface units a world unit.</summary>
    public float UnitsPerWorldUnit => ScreenSpace.Reference.Y / (2 * Size);

    private ScreenSpace Screen => Object.Engine.Screen;

    public Vector2 WorldToScreen(Vector2 world) => (world - Position) * UnitsPerWorldUnit + Screen.Center;

    public Vector2 ScreenToWorld(Vector2 point) => (point - Screen.Center) / UnitsPerWorldUnit + Position;

    public Tween TweenSize(float to, float seconds)
    {
        var from = Size;
        return Object.Tween("zoom", seconds, t => Size = float.Lerp(from, to, t));
    }
}
