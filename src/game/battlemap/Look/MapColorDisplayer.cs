/*
 * Fills a raster by asking, for each pixel, which partition is nearest to its place in the world.
 * Nothing here repeats the work, so the picture stays as it was until UpdateSprite is called
 * again.
 */
namespace Veldrun.Game;

/// <summary>Paints a picture of who holds what: each pixel has the colour of the nearest partition's owner.</summary>
public sealed class MapColorDisplayer : Singleton<MapColorDisplayer>
{
    private const int LastColouredFaction = 3;

    public Raster? sprite;
    public int textureWidth = 200;
    public int textureHeight = 100;

    private static Vector2 WorldSize => new(20, 10);

    public void UpdateSprite()
    {
        // Built on the first call only; later changes to textureWidth or textureHeight have no
        // effect.
        sprite ??= Object.Add(new Raster(textureWidth, textureHeight, WorldSize) { SortingOrder = SortingOrders.Marks });
        for (var row = 0; row < sprite.Rows; row++)
        {
            for (var column = 0; column < sprite.Columns; column++)
            {
                // Column 0 of 200 lies at x = -10, column 100 at 0 and column 199 at 9.9.
                var point = GetWorldPos((float)column / sprite.Columns, (float)row / sprite.Rows);
                sprite.Set(column, row, ColorOf(PartitionsManager.NearestTo(point)));
            }
        }
    }

    public Vector2 GetWorldPos(float u, float v) => new Vector2(u, v) * WorldSize - WorldSize / 2;

    /// <summary>
    /// Without a partition the pattern fails, which gives white, as does a faction above 3.
    /// </summary>
    private static Color ColorOf(Partition? partition) => partition?.factionIndex is >= Factions.Neutral and <= LastColouredFaction
        ? ColorManager.Instance.GetColorByFaction(partition.factionIndex)
        : Color.White;
}
