namespace Veldrun.Game;

/// <summary>
/// A uniform grid over the soldiers, as they stood at its last rebuild. A query sees the three by three cells around its point,
/// so it is sure to reach one unit and never reaches two.
/// </summary>
/// <remarks>
/// A rebuild lays the soldiers of each cell side by side in one array, oldest first, so that a query reads a cell straight
/// through. Flyers look for each other at every step, so they are laid out again in an array of their own. A table finds the
/// cells by their key, wherever the soldiers stand.
/// </remarks>
public sealed class SpatialHash2D : Singleton<SpatialHash2D>
{
    public float cellSize = 1;

    private readonly CellTable cells = new();
    private Entry[] entries = [];
    private Entry[] flyers = [];
    private int entryCount;
    private int flyerCount;

    /// <summary>The entry and the cell of each soldier filed since the grid was last emptied, in the order that they came.</summary>
    private (Entry Entry, int Cell, bool Flying)[] arrivals = [];

    private int arrivalCount;

    public static SpatialHash2D Instance => instance ?? SceneObject.Create<SpatialHash2D>("spatical hash 2d");

    /// <summary>The key of a point's cell: the column in the high half, the row in the low half.</summary>
    public static long Hash(float x, float y, float cell) => Key((int)MathF.Floor(x / cell), (int)MathF.Floor(y / cell));

    /// <summary>Empties every cell.</summary>
    public void Clear()
    {
        Forget();
        LayOut();
    }

    /// <summary>Files one soldier after the others of the cell that it stands in now. The game only ever rebuilds whole.</summary>
    public void Add(Soldier soldier)
    {
        File(soldier, soldier.Object);
        LayOut();
    }

    /// <summary>Takes a soldier out of the cell that it stands in now, if it was filed there.</summary>
    public void Remove(Soldier soldier)
    {
        var position = soldier.Position;
        var index = cells.Find(Hash(position.X, position.Y, cellSize));
        if (index < 0) return;

        var kept = 0;
        for (var i = 0; i < arrivalCount; i++)
        {
            var arrival = arrivals[i];
            if (arrival.Cell == index && arrival.Entry.Soldier == soldier)
            {
                ref var cell = ref cells[index];
                cell.Count--;
                if (arrival.Flying) cell.Flyers--;
            }
            else
            {
                arrivals[kept++] = arrival;
            }
        }

        Array.Clear(arrivals, kept, arrivalCount - kept);
        arrivalCount = kept;
        LayOut();
    }

    /// <summary>Files the soldiers by the cell that each stands in now, keeping their order within a cell.</summary>
    internal void Rebuild(ReadOnlySpan<SoldierRoll.Entry> soldiers)
    {
        Forget();
        if (arrivals.Length < soldiers.Length) arrivals = new (Entry, int, bool)[Math.Max(soldiers.Length, 2 * arrivals.Length)];

        foreach (var (body, soldier, _) in soldiers) File(soldier, body);
        LayOut();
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

    internal ReadOnlySpan<Entry> EntriesOf(long key, bool flyersOnly)
    {
        var index = cells.Find(key);
        if (index < 0) return [];

        ref readonly var cell = ref cells[index];
        return flyersOnly ? flyers.AsSpan(cell.FlyersStart, cell.Flyers) : entries.AsSpan(cell.Start, cell.Count);
    }

    /// <summary>Lets go of every soldier filed, and of their cells.</summary>
    private void Forget()
    {
        cells.Clear();
        Array.Clear(arrivals, 0, arrivalCount);
        arrivalCount = 0;
    }

    /// <summary>Notes a soldier's entry and cell, and counts it in the cell. The body is the soldier's object, at hand.</summary>
    private void File(Soldier soldier, SceneObject body)
    {
        if (arrivalCount == arrivals.Length) Array.Resize(ref arrivals, Math.Max(64, 2 * arrivalCount));

        var position = body.Position;
        var index = cells.Open(Hash(position.X, position.Y, cellSize));
        var flying = soldier.IsFlying;
        ref var cell = ref cells[index];
        cell.Count++;
        if (flying) cell.Flyers++;
        arrivals[arrivalCount++] = (new Entry(soldier, body, soldier.factionIndex), index, flying);
    }

    /// <summary>Lays the filed soldiers out, each cell's side by side in the order that they came.</summary>
    private void LayOut()
    {
        var (end, flyersEnd) = (0, 0);
        foreach (ref var cell in cells.All)
        {
            end += cell.Count;
            flyersEnd += cell.Flyers;
            (cell.Start, cell.FlyersStart) = (end, flyersEnd);
        }

        Fit(ref entries, ref entryCount, end);
        Fit(ref flyers, ref flyerCount, flyersEnd);

        // Each cell's start points at its stretch's end, so the last soldier is placed first and the cell fills from the back,
        // in the soldiers' order once its start has come down to where the stretch begins.
        for (var i = arrivalCount - 1; i >= 0; i--)
        {
            var (entry, index, flying) = arrivals[i];
            ref var cell = ref cells[index];
            entries[--cell.Start] = entry;
            if (flying) flyers[--cell.FlyersStart] = entry;
        }

        foreach (ref readonly var cell in cells.All)
        {
            MarkRuns(entries.AsSpan(cell.Start, cell.Count));
            MarkRuns(flyers.AsSpan(cell.FlyersStart, cell.Flyers));
        }
    }

    /// <summary>Tells each entry of a cell how many of its faction follow on unbroken, itself included.</summary>
    private static void MarkRuns(Span<Entry> cell)
    {
        for (var i = cell.Length - 1; i >= 0; i--)
        {
            var joined = i + 1 < cell.Length && cell[i + 1].Faction == cell[i].Faction;
            cell[i] = cell[i] with { Run = joined ? cell[i + 1].Run + 1 : 1 };
        }
    }

    /// <summary>Makes room for that many entries, and lets go of the soldiers listed beyond them last time.</summary>
    private static void Fit(ref Entry[] array, ref int used, int count)
    {
        if (array.Length < count) array = new Entry[Math.Max(count, 2 * array.Length)];
        else if (used > count) Array.Clear(array, count, used - count);

        used = count;
    }

    /// <summary>
    /// A soldier, with what a query needs to pass it over without looking at it: its faction, and in how many entries from
    /// this one on the faction stays the same.
    /// </summary>
    internal readonly record struct Entry(Soldier Soldier, SceneObject Body, int Faction, int Run = 1);
}
