namespace Veldrun.Platform;

/// <summary>A function given by its keys (x, y) in rising x: straight between them, level beyond them.</summary>
public sealed class Curve(params Vector2[] keys)
{
    public IReadOnlyList<Vector2> Keys => keys;

    public static Curve Constant(float value) => new(new Vector2(0, value));

    /// <summary>A function sampled evenly from 0 to 1.</summary>
    public static Curve Sampled(Func<float, float> function, int pieces = 24) =>
        new([.. Enumerable.Range(0, pieces + 1).Select(i => new Vector2((float)i / pieces, function((float)i / pieces)))]);

    public float Evaluate(float x)
    {
        if (keys.Length == 0) return 0;
        if (x <= keys[0].X) return keys[0].Y;

        for (var i = 1; i < keys.Length; i++)
        {
            var (left, right) = (keys[i - 1], keys[i]);
            if (x < right.X) return float.Lerp(left.Y, right.Y, (x - left.X) / (right.X - left.X));
        }

        return keys[^1].Y;
    }
}
