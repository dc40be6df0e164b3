namespace Veldrun.Platform;

/// <summary>A seeded source of chance.</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>Uniform in [0, 1).</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    /// <summary>Rolls once; true when the roll is below the chance.</summary>
    public bool Chance(float chance) => Value < chance;

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(Next() % (ulong)(max - min));

    /// <summary>A point of the square of that side around the origin.</summary>
    public Vector2 InSquare(float side = 1) => new Vector2(Value - 0.5f, Value - 0.5f) * side;

    /// <summary>The direction of a point of the unit square.</summary>
    public Vector2 Direction() => InSquare().Normalized();

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Up to that many different items, in random order.</summary>
    public List<T> PickDistinct<T>(IEnumerable<T> items, int count)
    {
        var (pool, picked) = (items.ToList(), new List<T>());
        while (picked.Count < count && pool.Count > 0)
        {
            var index = Range(0, pool.Count);
            picked.Add(pool[index]);
            pool.RemoveAt(index);
        }

        return picked;
    }

    // SplitMix64: neighbouring seeds give unrelated games.
    private ulong Next()
    {
        var mixed = state += 0x9e3779b97f4a7c15;
        mixed = (mixed ^ (mixed >> 30)) * 0xbf58476d1ce4e5b9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94d049bb133111eb;
        return mixed ^ (mixed >> 31);
    }
}
