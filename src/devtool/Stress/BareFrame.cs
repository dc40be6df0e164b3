using SkiaSharp;

namespace Veldrun.DevTool;

/// <summary>The least that drawing a battle can cost: clearing, and one atlas call of as many quads of a soldier's size.</summary>
internal sealed class BareFrame : IDisposable
{
    private readonly SKImage soldier;
    private readonly SKRect[] areas;
    private readonly SKRotationScaleMatrix[] places;

    /// <summary>Takes the soldier's size from the camera of the running game.</summary>
    public BareFrame(int count, Vector2 pixels, Dice dice)
    {
        var picture = new Picture(ContentFolder.Default, new Sprite("soldiers/footman"));
        soldier = picture.Rasterize((int)MathF.Round(picture.WorldWidth * Camera.UnitsPerWorldUnit * Screen.PixelsPerUnit), Palette.Player);
        areas = [.. Enumerable.Repeat(SKRect.Create(soldier.Width, soldier.Height), count)];
        places = [.. areas.Select(_ => SKRotationScaleMatrix.CreateTranslation(dice.Value * pixels.X, dice.Value * pixels.Y))];
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(Palette.Sea.ToSkia());
        canvas.DrawAtlas(soldier, areas, places, new SKSamplingOptions(SKFilterMode.Linear));
    }

    public void Dispose() => soldier.Dispose();
}
