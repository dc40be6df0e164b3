using System.Numerics;

namespace Veldrun.Game;

/// <summary>
/// The occupied cells of <see cref="SpatialHash2D"/>, kept in the order that they were first met and found by their key. The
/// keys are spread over a table of at least twice as many slots, so that a search soon meets its cell or a free slot.
/// </summary>
internal sealed class CellTable
{
    private const int FewestSlots = 64;

    /// <summary>For each slot, one more than the index of the cell that holds it; 0 for a free slot.</summary>
    private int[] slots = new int[FewestSlots];

    private Cell[] cells = new Cell[FewestSlots / 2];
    private int unusedBits = 64 - BitOperations.Log2(FewestSlots);

    public int Count { get; private set; }

    /// <summary>The cells, in the order that they were first met.</summary>
    public Span<Cell> All => cells.AsSpan(0, Count);

    public ref Cell this[int index] => ref cells[index];

    public void Clear()
    {
        Array.Clear(slots);
        Count = 0;
    }

    /// <summary>The index of the key's cell, or -1 if no soldier stands in it.</summary>
    public int Find(long key)
    {
        for (var slot = SlotOf(key); slots[slot] != 0; slot = Next(slot))
        {
            if (cells[slots[slot] - 1].Key == key) return slots[slot] - 1;
        }

        return -1;
    }

    /// <summary>The index of the key's cell, which is added empty if it is new.</summary>
    public int Open(long key)
    {
        if (Find(key) is >= 0 and var found) return found;

        if (2 * (Count + 1) > slots.Length) Widen();
        if (Count == cells.Length) Array.Resize(ref cells, 2 * Count);

        cells[Count] = new Cell { Key = key };
        Claim(key, Count);
        return Count++;
    }

    private void Widen()
    {
        slots = new int[2 * slots.Length];
        unusedBits--;
        for (var i = 0; i < Count; i++) Claim(cells[i].Key, i);
    }

    private void Claim(long key, int index)
    {
        var slot = SlotOf(key);
        while (slots[slot] != 0) slot = Next(slot);

        slots[slot] = index + 1;
    }

    // Multiplying by the golden ratio stirs the column and the row into the top bits, which choose the slot.
    private int SlotOf(long key) => (int)(((ulong)key * 0x9E3779B97F4A7C15UL) >> unusedBits);

    private int Next(int slot) => (slot + 1) & (slots.Length - 1);

    /// <summary>A cell's stretch of the soldiers' entries and of the flyers' entries.</summary>
    internal struct Cell
    {
        public long Key;
        public int Start;
        public int Count;
        public int FlyersStart;
        public int Flyers;
    }
}
