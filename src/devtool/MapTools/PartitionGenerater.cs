namespace Veldrun.DevTool;

/// <summary>A site with a ring of points around it, which becomes a region's outline.</summary>
public sealed class PartitionGenerater(Vector2 position, float radius)
{
    public readonly Vector2 position = position;
    public readonly float radius = radius;
    public readonly int pointCount = 12;
    public List<PartitionPointNew> pointList = [];

    /// <summary>The site of a region that has an outline of its own.</summary>
    public static PartitionGenerater Of(Vector2 position, List<Vector2> outline)
    {
        var site = new PartitionGenerater(position, outline.Average(point => point.DistanceTo(position)));
        site.pointList = [.. outline.Select(point => new PartitionPointNew(site, point))];
        return site;
    }

    public List<Vector2> Outline => [.. pointList.Select(point => point.position)];

    /// <summary>Throws a rough ring around the site.</summary>
    public void InitPoints(Dice dice) => pointList =
    [
        .. from index in Enumerable.Range(0, pointCount)
           let angle = index * 360f / pointCount * dice.Range(0.92f, 1.08f)
           select new PartitionPointNew(this, position + Vectors.FromAngle(angle) * radius * dice.Range(0.75f, 1.25f)),
    ];

    public void Merge(PartitionGenerater target)
    {
        foreach (var point in pointList) point.CheckMerge(target);
    }
}
