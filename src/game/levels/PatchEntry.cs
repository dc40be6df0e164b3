namespace Veldrun.Game;

/// <summary>One decorative patch of a level file.</summary>
public sealed class PatchEntry
{
    public Vector2 at;
    public float angle;
    public Sprite? sprite;
}
