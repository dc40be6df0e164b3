namespace Veldrun.Rendering;

/// <summary>Draws a game on a canvas: the map through its camera, then the interface. It changes nothing in the game.</summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly SurfaceMaker surfaces;
    private readonly PictureLibrary pictures;
    private readonly TextPainter text = new();
    private readonly ShapePainter shapes = new();
    private readonly MapPainter map;
    private readonly InterfacePainter ui;

    /// <param name="gpu">The context of the canvases that it will draw on; none for the CPU.</param>
    public SceneRenderer(ContentFolder content, GRContext? gpu = null)
    {
        surfaces = new SurfaceMaker(gpu);
        pictures = new PictureLibrary(content);

        // In the window a picture may be soft for a few frames. A screenshot has only the one frame.
        var takesStandIns = gpu != null;
        map = new MapPainter(surfaces, pictures, shapes, text, takesStandIns);
        ui = new InterfacePainter(pictures, shapes, text, takesStandIns);
    }

    /// <summary>The interface texts drawn so far that did not fit their box even at the smallest size.</summary>
    public IReadOnlySet<string> OverflowingTexts => text.Overflowing;

    /// <summary>Has the fonts found and the code for text compiled, on any thread, so that the first frame need not wait for it.</summary>
    public static void WarmUp()
    {
        using var surface = new SurfaceMaker(null).Make(1, 1);
        using var shapes = new ShapePainter();
        using var text = new TextPainter();
        text.DrawOnMap(surface.Canvas, Label.OnMap("Veldrun", 1), Matrix3x2.Identity);
    }

    /// <summary>
    /// Does ahead, on any thread, the part of the next <see cref="Draw"/> that only reads the game, while nothing changes the game
    /// and nothing draws. The draw does it anew if the game or its screen has changed since.
    /// </summary>
    public void Prepare(Engine engine) => map.PlaceSprites(engine, ScreenToPixels(engine.Screen));

    /// <summary>Draws on a canvas of the size of the engine's <see cref="ScreenSpace.Pixels"/>.</summary>
    public void Draw(SKCanvas canvas, Engine engine)
    {
        var toPixels = ScreenToPixels(engine.Screen);
        map.Draw(canvas, engine, toPixels);
        ui.Draw(canvas, engine, toPixels);
        canvas.ResetMatrix();
    }

    /// <summary>The game as a picture.</summary>
    public SKImage Snapshot(Engine engine)
    {
        using var surface = surfaces.Make((int)engine.Screen.Pixels.X, (int)engine.Screen.Pixels.Y);
        Draw(surface.Canvas, engine);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        ui.Dispose();
        map.Dispose();
        shapes.Dispose();
        text.Dispose();
    }

    private static Matrix3x2 ScreenToPixels(ScreenSpace screen) =>
        new(screen.PixelsPerUnit, 0, 0, -screen.PixelsPerUnit, 0, screen.Pixels.Y);
}
