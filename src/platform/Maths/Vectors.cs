/*
 * Extends Vector2 with distances, directions and rotation, with angles in degrees, anticlockwise
 * from the x axis.
 */
namespace Veldrun.Platform;

public static class Vectors
{
    /// <summary>
    /// Lengths up to this count as zero, which keeps Normalized from dividing by nothing.
    /// </summary>
    private const float Tiny = 1e-5f;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is > Tiny and var length ? vector / length : default;

    public static float DistanceTo(this Vector2 from, Vector2 to) => Vector2.Distance(from, to);

    /// <summary>
    /// Needs no square root; compare it with a squared limit.
    /// </summary>
    public static float SquaredDistanceTo(this Vector2 from, Vector2 to) => Vector2.DistanceSquared(from, to);

    /// <summary>
    /// Zero when the points coincide or nearly do.
    /// </summary>
    public static Vector2 DirectionTo(this Vector2 from, Vector2 to) => (to - from).Normalized();

    /// <summary>Degrees anticlockwise from the x axis.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 FromAngle(float degrees) => Vector2.UnitX.Rotated(degrees);

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        // Returns the vector exactly and skips the trigonometry.
        if (degrees == 0) return vector;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // Turning (1, 0) by 90 degrees gives about (0, 1), with a small rounding error.
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }
}
