namespace Veldrun.Rendering;

/// <summary>Draws the map: the ground from a cache, then all that moves, in sorting order.</summary>
internal sealed class MapPainter : IDisposable
{
    private readonly SpriteAtlas atlas;
    private readonly DrawList list;
    private readonly DrawList groundList;
    private readonly GroundCache ground;

    public MapPainter(SurfaceMaker surfaces, PictureLibrary pictures, ShapePainter shapes, TextPainter text, bool takesStandIns)
    {
        atlas = new SpriteAtlas(surfaces);
        list = new DrawList(atlas, pictures, shapes, text) { TakesStandIns = takesStandIns };
        groundList = new DrawList(atlas, pictures, shapes, text);
        ground = new GroundCache(surfaces, groundList, shapes);
    }

    public void Draw(SKCanvas canvas, Engine engine, Matrix3x2 screenToPixels)
    {
        var (camera, screen) = (engine.Camera, engine.Screen);
        var view = camera.Object.DrawnMatrix.Inverted();
        var toPixels = view * Matrix3x2.CreateScale(camera.UnitsPerWorldUnit) * Matrix3x2.CreateTranslation(screen.Center) * screenToPixels;
        atlas.BeginFrame();

        list.Begin(new Rect(default, screen.Pixels));
        Gather<Shape>(engine, toPixels);
        Gather<Raster>(engine, toPixels);
        Gather<Line>(engine, toPixels);
        Gather<SpriteField>(engine, toPixels);
        Gather<SpriteRenderer>(engine, toPixels);
        Gather<Label>(engine, toPixels);

        ground.Draw(canvas, toPixels, screen.Pixels, camera.Background);
        list.Draw(canvas);
    }

    public void Dispose()
    {
        ground.Dispose();
        groundList.Dispose();
        list.Dispose();
        atlas.Dispose();
    }

    private void Gather<T>(Engine engine, in Matrix3x2 worldToPixels) where T : Graphic
    {
        foreach (var graphic in engine.Behaviours.OfType<T>())
        {
            if (graphic is not SpriteRenderer && graphic.Object.Root.Find<Canvas>() != null) continue;

            if (graphic.SortingOrder <= SortingOrders.Ground) ground.Add(graphic);
            else list.Add(graphic, graphic.Object.DrawnMatrix * worldToPixels);
        }
    }
}
