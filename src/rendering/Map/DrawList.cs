using System.Runtime.InteropServices;

namespace Veldrun.Rendering;

/// <summary>Takes graphics of the map in any order, and draws those in view in sorting order.</summary>
internal sealed class DrawList(SpriteAtlas atlas, PictureLibrary pictures, ShapePainter shapes, TextPainter text) : IDisposable
{
    // A sort key holds, from the top down: the sorting order, the kind, the depth, and the index in the list of its kind.
    private const int KindBits = 3;
    private const int DepthBits = 23;
    private const int IndexBits = 20;

    private readonly SpriteBatch batch = new();
    private readonly RasterPainter rasters = new();
    private readonly List<long> keys = [];
    private long[] sortingRoom = [];

    // A sprite is worked out in full when it is added. Going back to thousands of objects in sorted order would cost as much again.
    private readonly List<SpriteBatch.Quad> quads = [];
    private readonly List<(Graphic Graphic, Matrix3x2 ToPixels)> others = [];
    private Rect view;

    /// <summary>Within a sorting order the kinds go in this order, which also keeps the sprites in one batch.</summary>
    private enum Kind { Shape, Raster, Line, FieldSprite, Sprite, Label }

    /// <summary>A picture may be drawn from another size until its own is ready.</summary>
    public bool TakesStandIns { get; init; }

    /// <summary>Starts a list for that area of the canvas.</summary>
    public void Begin(Rect area) => view = area;

    public void Add(Graphic graphic, in Matrix3x2 toPixels)
    {
        switch (graphic)
        {
            case SpriteRenderer sprite: Add(PlaceNow(sprite, toPixels)); break;
            case SpriteField field: Add(field, toPixels); break;
            case Shape shape when IsNearView(shape, toPixels): Add(shape, Kind.Shape, toPixels); break;
            case Label label when IsNearView(label, toPixels): Add(label, Kind.Label, toPixels); break;
            case Line: Add(graphic, Kind.Line, toPixels); break;
            case Raster: Add(graphic, Kind.Raster, toPixels); break;
        }
    }

    /// <summary>
    /// Where a sprite goes and what it shows. Working it out only reads the scene and the pictures already read, so it may be
    /// done on any thread, after <see cref="Begin"/>.
    /// </summary>
    public Placement Place(SpriteRenderer sprite, in Matrix3x2 worldToPixels)
    {
        if (sprite.SortingOrder <= SortingOrders.Ground) return new Placement { State = Placed.OnGround };
        if (sprite is not { Sprite: { } name, Color.A: > 0 }) return default;

        return pictures.TryFind(name, out var picture)
            ? Place(sprite, picture, sprite.Object.DrawnMatrix * worldToPixels)
            : new Placement { State = Placed.Later };
    }

    /// <summary>Adds a sprite where <see cref="Place"/> put it.</summary>
    public void Add(SpriteRenderer sprite, in Placement placement, in Matrix3x2 worldToPixels) =>
        Add(placement.State == Placed.Later ? PlaceNow(sprite, sprite.Object.DrawnMatrix * worldToPixels) : placement);

    /// <summary>Draws the list and empties it.</summary>
    public void Draw(SKCanvas canvas)
    {
        SortKeys();
        foreach (var key in keys)
        {
            var index = (int)(key & ((1 << IndexBits) - 1));
            var kind = (Kind)((key >> (DepthBits + IndexBits)) & ((1 << KindBits) - 1));
            if (kind is Kind.Sprite or Kind.FieldSprite) batch.Add(canvas, quads[index]);
            else Draw(canvas, others[index].Graphic, others[index].ToPixels);
        }

        batch.Flush(canvas);
        keys.Clear();
        quads.Clear();
        others.Clear();
    }

    public void Dispose()
    {
        batch.Dispose();
        rasters.Dispose();
    }

    // A figure is sorted by where it stands, not by how high its step has lifted it.
    private static int DepthOf(SpriteRenderer sprite) => (int)Math.Clamp((1024 - sprite.Position.Y) * 4096, 0, (1 << DepthBits) - 1);

    /// <summary>Sorts the keys a byte at a time, lowest first, which for thousands of them is several times faster than comparing.</summary>
    private void SortKeys()
    {
        var unsorted = CollectionsMarshal.AsSpan(keys);
        if (unsorted.Length < 2) return;
        if (sortingRoom.Length < unsorted.Length) sortingRoom = new long[2 * unsorted.Length];

        Span<int> starts = stackalloc int[256];
        var from = unsorted;
        var to = sortingRoom.AsSpan(0, unsorted.Length);
        for (var shift = 0; shift < 64; shift += 8)
        {
            starts.Clear();
            foreach (var key in from) starts[ByteOf(key, shift)]++;
            if (starts[ByteOf(from[0], shift)] == from.Length) continue;

            var start = 0;
            for (var value = 0; value < starts.Length; value++) (starts[value], start) = (start, start + starts[value]);
            foreach (var key in from) to[starts[ByteOf(key, shift)]++] = key;
            var emptied = from;
            from = to;
            to = emptied;
        }

        if (from != unsorted) from.CopyTo(unsorted);
    }

    // With the sign bit flipped, the keys' bytes sort as the keys do.
    private static int ByteOf(long key, int shift) => (int)(((ulong)key ^ (1UL << 63)) >> shift) & 0xff;

    private void Add(SpriteField field, in Matrix3x2 toPixels)
    {
        foreach (var item in field.Items)
        {
            var picture = pictures[item.Sprite];
            var width = picture.WorldWidth * item.Scale;
            if (!IsNearView(item.Position, 2 * width, toPixels)) continue;

            AddKey(field, Kind.FieldSprite, quads.Count);
            AddQuad(picture, new Matrix3x2(width, 0, 0, width, item.Position.X, item.Position.Y) * toPixels, field.Color, Palette.Player);
        }
    }

    private void Add(Graphic graphic, Kind kind, in Matrix3x2 toPixels)
    {
        AddKey(graphic, kind, others.Count);
        others.Add((graphic, toPixels));
    }

    private void AddQuad(Picture picture, in Matrix3x2 toPixels, Color tint, Color factionColor, bool flash = false)
    {
        var variant = Variant.Of(picture, toPixels.Magnification(), factionColor, flash);
        quads.Add(new(atlas.Find(variant, TakesStandIns), toPixels, tint.ToSkia()));
    }

    private void AddKey(Graphic graphic, Kind kind, int index, int depth = 0) => AddKey(graphic.SortingOrder, kind, index, depth);

    private void AddKey(int sortingOrder, Kind kind, int index, int depth)
    {
        var layer = ((long)sortingOrder << KindBits) + (int)kind;
        keys.Add((((layer << DepthBits) + depth) << IndexBits) + index);
    }

    /// <summary>Places a sprite on the drawing thread, reading its picture if it has not been read yet.</summary>
    private Placement PlaceNow(SpriteRenderer sprite, in Matrix3x2 toPixels) =>
        sprite is { Sprite: { } name, Color.A: > 0 } ? Place(sprite, pictures[name], toPixels) : default;

    private void Add(in Placement placement)
    {
        if (placement.State != Placed.InView) return;

        AddKey(placement.SortingOrder, Kind.Sprite, quads.Count, placement.Depth);
        quads.Add(new(placement.Entry ?? atlas.Find(placement.Variant, TakesStandIns), placement.ToPixels, placement.Tint));
    }

    private Placement Place(SpriteRenderer sprite, Picture picture, in Matrix3x2 toPixels)
    {
        var width = sprite.Width ?? picture.WorldWidth;
        if (!IsNearView(default, 2 * width, toPixels)) return default;

        var quad = Matrix3x2.CreateScale(width) * toPixels;
        var variant = Variant.Of(picture, quad.Magnification(), sprite.FactionColor, sprite.Flash);
        var tint = Inks.ForTint(sprite.Color).ToSkia();
        return new(quad, sprite.SortingOrder, DepthOf(sprite), variant, atlas.FindPacked(variant), tint, Placed.InView);
    }

    /// <param name="ToPixels">From the picture's own space.</param>
    /// <param name="Depth">Its place among the sprites of its sorting order.</param>
    /// <param name="Entry">Where the picture is in the atlas, if it was there already.</param>
    public readonly record struct Placement(
        Matrix3x2 ToPixels, int SortingOrder, int Depth, Variant Variant, SpriteAtlas.Entry? Entry, SKColor Tint, Placed State);

    /// <summary>
    /// Whether a sprite is drawn. One on the ground goes to the ground's painting instead, and one whose picture is yet to be
    /// read is placed on the drawing thread.
    /// </summary>
    public enum Placed { OutOfView, InView, Later, OnGround }

    private bool IsNearView(Shape shape, in Matrix3x2 toPixels) =>
        IsNearView(shape.Bounds.Center, shape.Bounds.Size.Length() / 2, toPixels);

    private bool IsNearView(Label label, in Matrix3x2 toPixels) => IsNearView(default, label.FontSize * label.Text.Length, toPixels);

    private bool IsNearView(Vector2 point, float reach, in Matrix3x2 toPixels)
    {
        var outside = Vector2.Abs(Vector2.Transform(point, toPixels) - view.Center) - view.Size / 2;
        var radius = reach * toPixels.Magnification();
        return radius > 0 && outside.X < radius && outside.Y < radius;
    }

    private void Draw(SKCanvas canvas, Graphic graphic, in Matrix3x2 toPixels)
    {
        batch.Flush(canvas);
        switch (graphic)
        {
            case Shape shape: shapes.Draw(canvas, shape, toPixels); break;
            case Line line: shapes.Draw(canvas, line, toPixels); break;
            case Label label: text.DrawOnMap(canvas, label, toPixels); break;
            case Raster raster: rasters.Draw(canvas, raster, toPixels); break;
        }
    }
}
