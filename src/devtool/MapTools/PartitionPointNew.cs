namespace Veldrun.DevTool;

/// <summary>One point of a site's ring.</summary>
public sealed class PartitionPointNew(PartitionGenerater rootPartition, Vector2 position)
{
    private const float StepLength = 0.025f;
    private const float Tolerance = 0.1f;
    private const int MostSteps = 100;

    public Vector2 position = position;

    /// <summary>A neighbour to try this one point against.</summary>
    public PartitionGenerater? targetPartitionGenerater;

    /// <summary>Whether two points are seen from a third at more than a right angle, so that it lies between them.</summary>
    public static bool LiesBetween(Vector2 point, Vector2 a, Vector2 b) => Vector2.Dot(a - point, b - point) < 0;

    public void MergeTest()
    {
        if (targetPartitionGenerater != null) CheckMerge(targetPartitionGenerater);
    }

    /// <summary>If the point lies between its own site and another, moves it onto the border of the two.</summary>
    public void CheckMerge(PartitionGenerater target)
    {
        var (own, other) = (rootPartition.position, target.position);
        if (!LiesBetween(position, own, other)) return;
        var step = own.DirectionTo(other) * StepLength;
        for (var i = 0; i < MostSteps && Overreach() > Tolerance; i++) position -= step;
        for (var i = 0; i < MostSteps && Overreach() < -Tolerance; i++) position += step;

        float Overreach() => position.DistanceTo(own) - position.DistanceTo(other);
    }
}
