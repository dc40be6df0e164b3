using System.Runtime.InteropServices;

namespace Veldrun.Game;

/// <summary>
/// A uniform grid over the soldiers, as they stood at its last rebuild. A query sees the three by three cells around its point,
/// so it is sure to reach one unit and never reaches two.
/// </summary>
public sealed class SpatialHash2D : Singleton<SpatialHash2D>
{
    public float cellSize = 1;

    private readonly Dictionary<long, Bucket> _buckets = new(4096, new CellKeyComparer());

    public static SpatialHash2D Instance => instance ?? SceneObject.Create<SpatialHash2D>("spatical hash 2d");

    /// <summary>The key of a point's cell: the column in the high half, the row in the low half.</summary>
    public static long Hash(float x, float y, float cell) => Key((int)MathF.Floor(x / cell), (int)MathF.Floor(y / cell));

    /// <summary>Empties every cell. The cells keep their storage for the next rebuild.</summary>
    public void Clear()
    {
        foreach (var bucket in _buckets.Values)
        {
            bucket.All.Clear();
            bucket.Flyers.Clear();
        }
    }

    public void Add(Soldier soldier)
    {
        var bucket = CollectionsMarshal.GetValueRefOrAddDefault(_buckets, KeyAt(soldier.Position), out _) ??= new Bucket();
        var entry = new Entry(soldier, soldier.Object, soldier.factionIndex);
        bucket.All.Add(entry);
        if (soldier.IsFlying) bucket.Flyers.Add(entry);
    }

    /// <summary>Takes a soldier out of the cell that it stands in now.</summary>
    public void Remove(Soldier soldier)
    {
        if (!_buckets.TryGetValue(KeyAt(soldier.Position), out var bucket)) return;

        bucket.All.RemoveAll(entry => entry.Soldier == soldier);
        bucket.Flyers.RemoveAll(entry => entry.Soldier == soldier);
    }

    public void Rebuild(List<Soldier> soldiers)
    {
        Clear();
        foreach (var soldier in soldiers) Add(soldier);
    }

    /// <summary>The soldiers of the nine cells around a point that are still on the field.</summary>
    public SoldierQuery QueryNeighbors(float x, float y) => new(this, new Vector2(x, y));

    /// <summary>Fills a list with the soldiers of the point's own cell that are still on the field.</summary>
    public void SoldiersInArea(float x, float y, List<Soldier> into)
    {
        into.Clear();
        foreach (var entry in EntriesOf(Hash(x, y, cellSize), flyersOnly: false))
        {
            if (entry.Body.IsActiveInTree) into.Add(entry.Soldier);
        }
    }

    internal static long Key(int column, int row) => ((long)column << 32) | (uint)row;

    internal ReadOnlySpan<Entry> EntriesOf(long key, bool flyersOnly) =>
        _buckets.TryGetValue(key, out var bucket) ? CollectionsMarshal.AsSpan(flyersOnly ? bucket.Flyers : bucket.All) : [];

    private long KeyAt(Vector2 point) => Hash(point.X, point.Y, cellSize);

    /// <summary>A soldier, with what a query needs to pass it over without looking at it.</summary>
    internal readonly record struct Entry(Soldier Soldier, SceneObject Body, int Faction);

    private sealed class Bucket
    {
        public readonly List<Entry> All = new(8);

        /// <summary>Flyers look for each other at every step, so they are also listed apart.</summary>
        public readonly List<Entry> Flyers = [];
    }

    // The default hash of a long folds its halves together, which puts whole diagonals of the map in one chain.
    private sealed class CellKeyComparer : IEqualityComparer<long>
    {
        public bool Equals(long x, long y) => x == y;

        public int GetHashCode(long key) => (int)(key >> 32) * 92821 + (int)key;
    }
}
