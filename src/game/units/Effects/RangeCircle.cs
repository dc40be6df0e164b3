namespace Veldrun.Game;

/// <summary>The ring that shows how far something reaches: of spells, aims, blasts and towers.</summary>
public static class RangeCircle
{
    public const int Points = 20;

    /// <summary>Bends a line into a ring around its object; the last point repeats the first.</summary>
    public static void Trace(Line line, float radius, int points = Points)
    {
        line.Points.Clear();
        line.Points.EnsureCapacity(points);
        for (var i = 0; i < points; i++) line.Points.Add(radius * Vectors.FromAngle(360f * i / (points - 1)));
    }
}
