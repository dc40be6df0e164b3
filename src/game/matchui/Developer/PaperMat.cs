namespace Veldrun.Game;

/// <summary>Lays out a sample tile in a random colour under a film of paper, to judge the look by.</summary>
public sealed class PaperMat : Behaviour
{
    private const float FilmOpacity = 0.25f;

    public Sprite? haxSprite;

    /// <summary>The grain, cut to the tile's shape; without it the tile itself serves.</summary>
    public Sprite? paperTexture;

    public void BuildTile()
    {
        var color = FromHsv(CosmeticRng.Value, CosmeticRng.Range(0.6f, 0.9f), CosmeticRng.Range(0.8f, 1));
        Object.AddChild("MainSprite").Add(new SpriteRenderer(haxSprite) { Color = color });
        Object.AddChild("PaperOverlay")
            .Add(new SpriteRenderer(paperTexture ?? haxSprite) { Color = Color.White.WithAlpha(FilmOpacity), SortingOrder = 1 });
    }

    private static Color FromHsv(float hue, float saturation, float value)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            var sector = (offset + hue * 6) % 6;
            return value * (1 - saturation * Math.Clamp(Math.Min(sector, 4 - sector), 0, 1));
        }
    }
}
