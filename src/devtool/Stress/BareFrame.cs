using SkiaSharp;

namespace Veldrun.DevTool;

/// <summary>The least that drawing a battle can cost: clearing, and one atlas call of as many quads of a soldier's size.</summary>
internal sealed class BareFrame : IDisposable
{
    private readonly SKImage soldier;
    private readonly SKRect[] areas;
    private readonly SKRotationScaleMatrix[] places;

    /// <summary>Takes the mean size of the soldiers of the running game, as its camera shows them.</summary>
    public BareFrame(int count, Dice dice)
    {
        var figures = SoldiersManager.Instance.AllSoldiers().ConvertAll(each => each.bodySpriteRenderer.Sprite!);
        var pictures = figures.Distinct().ToDictionary(sprite => sprite, sprite => new Picture(ContentFolder.Default, sprite));
        var width = figures.Average(sprite => pictures[sprite].WorldWidth) * Camera.UnitsPerWorldUnit * Screen.PixelsPerUnit;
        soldier = new Picture(ContentFolder.Default, new Sprite("soldiers/footman")).Rasterize((int)MathF.Round(width), Palette.Player);
        var room = Screen.Pixels - new Vector2(soldier.Width, soldier.Height);
        areas = [.. Enumerable.Repeat(SKRect.Create(soldier.Width, soldier.Height), count)];
        places = [.. areas.Select(_ => SKRotationScaleMatrix.CreateTranslation(dice.Value * room.X, dice.Value * room.Y))];
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(Palette.Sea.ToSkia());
        canvas.DrawAtlas(soldier, areas, places, new SKSamplingOptions(SKFilterMode.Linear));
    }

    public void Dispose() => soldier.Dispose();
}
