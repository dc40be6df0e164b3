namespace Veldrun.Rendering;

/// <summary>Draws the map: the ground from a cache, then all that moves, in sorting order.</summary>
internal sealed class MapPainter : IDisposable
{
    /// <summary>How many sprites one thread places at a time.</summary>
    private const int SpritesAChunk = 512;

    private readonly SpriteAtlas atlas;
    private readonly DrawList list;
    private readonly DrawList groundList;
    private readonly GroundCache ground;
    private readonly List<SpriteRenderer> sprites = [];
    private readonly Action<int> placeChunk;
    private DrawList.Placement[] placements = [];
    private Matrix3x2 spritesToPixels;

    public MapPainter(SurfaceMaker surfaces, PictureLibrary pictures, ShapePainter shapes, TextPainter text, bool takesStandIns)
    {
        atlas = new SpriteAtlas(surfaces);
        list = new DrawList(atlas, pictures, shapes, text) { TakesStandIns = takesStandIns };
        groundList = new DrawList(atlas, pictures, shapes, text);
        ground = new GroundCache(surfaces, groundList, shapes);
        placeChunk = PlaceChunk;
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
        GatherSprites(engine, toPixels);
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

    /// <summary>
    /// Where a sprite is drawn takes the poses of all the objects above it, and there are thousands of sprites, so that is
    /// worked out on several threads.
    /// </summary>
    private void GatherSprites(Engine engine, in Matrix3x2 worldToPixels)
    {
        foreach (var sprite in engine.Behaviours.OfType<SpriteRenderer>()) sprites.Add(sprite);
        if (placements.Length < sprites.Count) placements = new DrawList.Placement[2 * sprites.Count];

        spritesToPixels = worldToPixels;
        Parallel.For(0, (sprites.Count + SpritesAChunk - 1) / SpritesAChunk, placeChunk);
        for (var i = 0; i < sprites.Count; i++)
        {
            if (placements[i].State == DrawList.Placed.OnGround) ground.Add(sprites[i]);
            else list.Add(sprites[i], placements[i], worldToPixels);
        }

        sprites.Clear();
    }

    private void PlaceChunk(int chunk)
    {
        var end = Math.Min(sprites.Count, (chunk + 1) * SpritesAChunk);
        for (var i = chunk * SpritesAChunk; i < end; i++)
        {
            placements[i] = list.Place(sprites[i], spritesToPixels);
        }
    }

    private void Gather<T>(Engine engine, in Matrix3x2 worldToPixels) where T : Graphic
    {
        foreach (var graphic in engine.Behaviours.OfType<T>())
        {
            if (graphic.Object.Root.Find<Canvas>() != null) continue;

            if (graphic.SortingOrder <= SortingOrders.Ground) ground.Add(graphic);
            else list.Add(graphic, graphic.Object.DrawnMatrix * worldToPixels);
        }
    }
}
