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

    // What the sprites were placed for: the game, its frame, and the view.
    private (Engine?, long, Matrix3x2, Rect) placedFor;

    public MapPainter(SurfaceMaker surfaces, PictureLibrary pictures, ShapePainter shapes, TextPainter text, bool takesStandIns)
    {
        atlas = new SpriteAtlas(surfaces);
        list = new DrawList(atlas, pictures, shapes, text) { TakesStandIns = takesStandIns };
        groundList = new DrawList(atlas, pictures, shapes, text);
        ground = new GroundCache(surfaces, groundList, shapes);
        placeChunk = PlaceChunk;
    }

    /// <summary>
    /// Places the sprites for the next <see cref="Draw"/> of this frame of the game. Where a sprite goes takes the poses of all
    /// the objects above it, and there are thousands of sprites, so the draw works it out on several threads. Done ahead, it
    /// only reads, so it may run on any thread while nothing changes the game and nothing draws; there it keeps to its own
    /// thread, since the other cores are then busy showing the last frame.
    /// </summary>
    public void PlaceSprites(Engine engine, Matrix3x2 screenToPixels, bool onAllCores = false)
    {
        var (toPixels, view) = (WorldToPixels(engine, screenToPixels), new Rect(default, engine.Screen.Pixels));
        list.Begin(view);
        sprites.Clear();
        foreach (var sprite in engine.Behaviours.OfType<SpriteRenderer>()) sprites.Add(sprite);
        if (placements.Length < sprites.Count) placements = new DrawList.Placement[2 * sprites.Count];

        spritesToPixels = toPixels;
        var chunks = (sprites.Count + SpritesAChunk - 1) / SpritesAChunk;
        if (onAllCores) Parallel.For(0, chunks, placeChunk);
        else for (var chunk = 0; chunk < chunks; chunk++) PlaceChunk(chunk);

        placedFor = (engine, engine.Time.FrameIndex, toPixels, view);
    }

    public void Draw(SKCanvas canvas, Engine engine, Matrix3x2 screenToPixels)
    {
        var (camera, screen) = (engine.Camera, engine.Screen);
        var toPixels = WorldToPixels(engine, screenToPixels);
        var atlasAfresh = atlas.BeginFrame();
        if (atlasAfresh || placedFor != (engine, engine.Time.FrameIndex, toPixels, new Rect(default, screen.Pixels)))
        {
            PlaceSprites(engine, screenToPixels, onAllCores: true);
        }

        Gather<Shape>(engine, toPixels);
        Gather<Raster>(engine, toPixels);
        Gather<Line>(engine, toPixels);
        Gather<SpriteField>(engine, toPixels);
        AddSprites(toPixels);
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

    private static Matrix3x2 WorldToPixels(Engine engine, in Matrix3x2 screenToPixels)
    {
        var (camera, screen) = (engine.Camera, engine.Screen);
        var view = camera.Object.DrawnMatrix.Inverted();
        return view * Matrix3x2.CreateScale(camera.UnitsPerWorldUnit) * Matrix3x2.CreateTranslation(screen.Center) * screenToPixels;
    }

    private void AddSprites(in Matrix3x2 worldToPixels)
    {
        for (var i = 0; i < sprites.Count; i++)
        {
            if (placements[i].State == DrawList.Placed.OnGround) ground.Add(sprites[i]);
            else list.Add(sprites[i], placements[i], worldToPixels);
        }

        sprites.Clear();
        placedFor = default;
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
