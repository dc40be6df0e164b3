namespace Veldrun.Platform;

/// <summary>A line with round ends through points relative to its object, on the map or in the interface.</summary>
public sealed class Line(float width) : Graphic
{
    public List<Vector2> Points { get; init; } = [];
    public float Width { get; set; } = width;
    public bool Closed { get; set; }

    /// <summary>The length of a dash and of a gap; 0 for a solid line.</summary>
    public float Dash { get; set; }

    /// <summary>The colour of a border along both sides.</summary>
    public Color Border { get; set; }

    public void SetPoints(params IEnumerable<Vector2> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }
}
