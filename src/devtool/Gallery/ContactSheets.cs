/*
 * Lays many small pictures out in a grid, with a name below each. Levels starts one game per level
 * and AllArt rasterizes sprites, and both hand a drawing function to Sheet, which places the
 * results and disposes them. The finished sheet belongs to the caller.
 */
using SkiaSharp;

namespace Veldrun.DevTool;

/// <summary>Many small pictures on one sheet, each with its name.</summary>
internal static class ContactSheets
{
    private const int CaptionHeight = 20;
    private const int LevelsOnASheet = 20;

    /// <summary>The whole maps of some levels, without their fog or interface.</summary>
    public static SKImage Levels(Studio studio, IReadOnlyList<int> levels, bool markSites = false)
    {
        // The grid is as near to a square as whole columns allow: 20 levels give 5 columns and
        // cells of 384 by 216, so a sheet stays 1920 wide.
        var columns = (int)Math.Ceiling(Math.Sqrt(levels.Count));
        var cell = new Vector2(1920, 1080) / columns;
        return Sheet(levels, columns, cell, level =>
        {
            using var game =
                new HeadlessGame(studio.Launch with { Level = level, Switches = ["noFogOfWar"], Pixels = cell }).HideInterface();
            game.Find<FogRenderer>()?.Remove();
            if (markSites) game.Launch.Catalog[level].regions.ForEach(region => PartitionPoint.Mark(region));
            // The snapshot is taken before the game is disposed at the end of this function, and
            // Sheet takes the picture over.
            return (studio.Snapshot(game), $"{level} {game.Launch.Catalog[level].name.GetValueOrDefault("en")}");
        });
    }

    [Exhibit("levels")]
    private static void AllLevels(Studio studio)
    {
        // The last chunk may be shorter and then gets fewer columns. A sheet is named after its
        // first level, as in 001 and 021.
        foreach (var levels in Enumerable.Range(1, LevelCatalog.LevelCount).Chunk(LevelsOnASheet))
        {
            using var sheet = Levels(studio, levels);
            studio.Keep(sheet, $"{levels[0]:000}");
        }
    }

    [Exhibit("sites")]
    private static void MarkedSites(Studio studio)
    {
        using var sheet = Levels(studio, [7], markSites: true);
        studio.Keep(sheet, "007");
    }

    [Exhibit("art")]
    private static void AllArt(Studio studio)
    {
        const int Side = 144;
        // Sprites are grouped by the part of their name before the first slash, one sheet for each
        // group.
        foreach (var folder in ContentFolder.Default.Sprites.GroupBy(sprite => sprite.Name.Split('/')[0]))
        {
            using var sheet = Sheet([.. folder], columns: 12, new(Side), sprite =>
                (new Picture(ContentFolder.Default, sprite).Rasterize(Side, Palette.Player), Path.GetFileName(sprite.Name)));
            studio.Keep(sheet, folder.Key);
        }
    }

    /// <summary>
    /// Draws the items from left to right, then downwards. The pictures that draw returns are
    /// disposed here, so it must not return one that is still needed elsewhere.
    /// </summary>
    public static SKImage Sheet<T>(IReadOnlyList<T> items, int columns, Vector2 cell, Func<T, (SKImage Picture, string Name)> draw)
    {
        var pitch = cell + new Vector2(0, CaptionHeight);
        // Rounds up, so that an unfinished row has room too: 21 items in 5 columns take 5 rows.
        var rows = (items.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo((int)(columns * pitch.X), (int)(rows * pitch.Y)));
        using var font = new SKFont(SKTypeface.Default, 14);
        using var ink = new SKPaint { Color = Palette.Ink.ToSkia() };
        surface.Canvas.Clear(Palette.OldPaper.ToSkia());

        foreach (var (index, item) in items.Index())
        {
            // With 5 columns, index 7 falls in column 2 of row 1, both counted from zero.
            var corner = new Vector2(index % columns, index / columns) * pitch;
            var (picture, name) = draw(item);
            using (picture)
            {
                // Fits the picture into its cell without distorting it; what is left over stays
                // paper.
                var place = SKRect.Create(corner.X, corner.Y, cell.X, cell.Y).AspectFit(new SKSize(picture.Width, picture.Height));
                surface.Canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear));
            }

            surface.Canvas.DrawText(name, corner.X + cell.X / 2, corner.Y + pitch.Y - 6, SKTextAlign.Center, font, ink);
        }

        return surface.Snapshot();
    }
}
