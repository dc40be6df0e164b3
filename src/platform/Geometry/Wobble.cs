namespace Veldrun.Platform;

/// <summary>A smooth random displacement of the plane: the unsteadiness of a hand with scissors.</summary>
internal readonly record struct Wobble(int Seed, float Wavelength)
{
    /// <summary>The displacement at a point, between -1 and 1 on each axis.</summary>
    public Vector2 At(Vector2 point)
    {
        var scaled = point / Wavelength;
        int x = (int)MathF.Floor(scaled.X), y = (int)MathF.Floor(scaled.Y);
        var within = scaled - new Vector2(x, y);
        var eased = within * within * (new Vector2(3) - 2 * within);

        return Vector2.Lerp(
            Vector2.Lerp(Knot(x, y), Knot(x + 1, y), eased.X),
            Vector2.Lerp(Knot(x, y + 1), Knot(x + 1, y + 1), eased.X),
            eased.Y);
    }

    // HashCode is salted anew in every process, and a map must look the same each time.
    private Vector2 Knot(int x, int y)
    {
        var hash = Scramble(Scramble(Scramble((uint)Seed) + (uint)x) + (uint)y);
        return new Vector2(hash >> 16, hash & ushort.MaxValue) / ushort.MaxValue * 2 - Vector2.One;
    }

    private static uint Scramble(uint bits)
    {
        const uint GoldenRatio = 0x9E3779B9;
        bits = (bits ^ (bits >> 16) ^ GoldenRatio) * GoldenRatio;
        bits = (bits ^ (bits >> 13)) * GoldenRatio;
        return bits ^ (bits >> 16);
    }
}
