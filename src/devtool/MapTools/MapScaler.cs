/*
 * Multiplies map coordinates in place by a fixed factor, so that things move towards or away from
 * the origin as they shrink or grow. The public methods differ in the factor and in how much of
 * the map they touch; the "Sprite" pair also takes in mountains, forests, coast and grass.
 */
namespace Veldrun.DevTool;

/// <summary>Makes a map a tenth smaller or larger, about the origin.</summary>
public static class MapScaler
{
    private const float Down = 0.9f;
    private const float Up = 1.1f;

    public static void AllShapeSizeDown(LevelFile level)
    {
        ScaleRegions(level, Down);
        Scale(level.trees, Down);
    }

    public static void AllShapeSizeUp(LevelFile level) => ScaleRegions(level, Up);

    public static void AllSpriteShapeSizeDown(LevelFile level) => ScaleOutlines(level, Down);

    public static void AllSpriteShapeSizeUp(LevelFile level) => ScaleOutlines(level, Up);

    private static void ScaleOutlines(LevelFile level, float factor)
    {
        ScaleRegions(level, factor);
        foreach (var points in level.mountains.Concat(level.forests).Concat([level.island, level.trees, level.grass]))
        {
            Scale(points, factor);
        }
        // Only a patch's place is scaled; its angle and sprite stay.
        foreach (var patch in level.patches) patch.at *= factor;
    }

    private static void ScaleRegions(LevelFile level, float factor)
    {
        foreach (var region in level.regions)
        {
            // Place and outline share the map's coordinates, so both take the same factor to stay
            // together.
            region.at *= factor;
            Scale(region.outline ?? [], factor);
        }
    }

    private static void Scale(List<Vector2> points, float factor)
    {
        for (var i = 0; i < points.Count; i++) points[i] *= factor;
    }
}
