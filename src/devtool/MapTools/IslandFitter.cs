namespace Veldrun.DevTool;

/// <summary>Draws a coast around a level's regions.</summary>
public static class IslandFitter
{
    /// <summary>The room of a region that is cut from the island, and so has no outline yet.</summary>
    private const float RegionRadius = 1.3f;
    private const float LandFactor = 1.05f;

    /// <summary>A coast is written with few points, so that it can be reshaped by hand.</summary>
    private const float PointSpacing = 1.5f;

    public static void FixOutlineShapes(LevelFile level)
    {
        if (level.regions.Count == 0) throw new ContentException("There are no regions to fit an island to.");
        var posList = level.regions.SelectMany(region => region.outline ?? Polygon.Circle(region.at, RegionRadius, 12).Points);
        SetShapeWithPoints(level, ConvexHullHelper.GetConvexHull([.. posList]), LandFactor);
    }

    public static void SetShapeWithPoints(LevelFile level, List<Vector2> points, float factor) =>
        level.island = [.. PolygonTools.Resample(new Polygon(points).Scaled(factor), PointSpacing).Points];
}
