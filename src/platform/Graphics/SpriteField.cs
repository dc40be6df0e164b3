namespace Veldrun.Platform;

/// <summary>Many pictures on the map without an object each: waves, grass, tiles. They are drawn in list order.</summary>
public sealed class SpriteField : Graphic
{
    public List<Item> Items { get; } = [];

    /// <param name="Position">Relative to the field's object.</param>
    public readonly record struct Item(Sprite Sprite, Vector2 Position, float Scale = 1);
}
