namespace Veldrun.Platform;

/// <summary>
/// The walkers of one step, sorted into cells to tell how they press on each other. The grid wraps around, so it fits any
/// map; those who share a cell from afar are too distant to count.
/// </summary>
internal sealed class PressureGrid
{
    private const int Side = 64;
    private const float CellSize = 0.4f;

    /// <summary>Bounds the work in a heap, where a few neighbours tell the way out as well as all of them.</summary>
    private const int MostFeltPerCell = 5;

    /// <summary>Neighbours that overlap by a third of their reach already press with full force.</summary>
    private const float Stiffness = 3;

    private readonly int[] cellStarts = new int[Side * Side + 1];
    private Body[] bodies = [];
    private Body[] sorted = [];
    private int count;

    public void Clear()
    {
        Array.Clear(cellStarts);
        count = 0;
    }

    /// <summary>Returns the index of the walker added.</summary>
    public int Add(Vector2 walkerPosition, float radius)
    {
        if (count == bodies.Length)
        {
            Array.Resize(ref bodies, Math.Max(64, 2 * count));
            sorted = new Body[bodies.Length];
        }

        var position = walkerPosition + Scatter(count);
        var body = bodies[count] = new Body(position, radius, CellAt(position));
        cellStarts[body.Cell]++;
        return count++;
    }

    /// <summary>A counting sort of those added: sums up to each cell's end, then fills backwards to its start.</summary>
    public void Sort()
    {
        var total = 0;
        foreach (ref var start in cellStarts.AsSpan()) start = total += start;
        foreach (var body in bodies.AsSpan(0, count)) sorted[--cellStarts[body.Cell]] = body;
    }

    /// <summary>The push on the walker with that index, of length one at most.</summary>
    public Vector2 PressureOn(int walker)
    {
        // The four cells around the walker, a cell's reach in each direction, hold everyone near enough to press on it.
        const float Half = CellSize / 2;
        var self = bodies[walker];
        var (left, right) = (Wrapped(self.Position.X - Half), Wrapped(self.Position.X + Half));
        var (below, above) = (Wrapped(self.Position.Y - Half) * Side, Wrapped(self.Position.Y + Half) * Side);
        var pressure = Stiffness * (
            PressureFrom(below + left, self, walker) + PressureFrom(below + right, self, walker) +
            PressureFrom(above + left, self, walker) + PressureFrom(above + right, self, walker));
        return pressure / Math.Max(1, pressure.Length());
    }

    private Vector2 PressureFrom(int cell, Body self, int walker)
    {
        var others = sorted.AsSpan(cellStarts[cell]..cellStarts[cell + 1]);

        // Each walker feels a different few, or the whole heap would flee from the same ones.
        if (others.Length > MostFeltPerCell)
            others = others.Slice(walker % (others.Length - MostFeltPerCell + 1), MostFeltPerCell);

        var pressure = Vector2.Zero;
        foreach (var other in others)
        {
            // Without branches, which would be mispredicted half the time. The walker itself adds zero.
            const float Tiny = 1e-6f;
            var away = self.Position - other.Position;
            pressure += away * float.MaxNative(0, 1 / (away.Length() + Tiny) - 1 / (self.Radius + other.Radius));
        }

        return pressure;
    }

    private static int CellAt(Vector2 point) => Wrapped(point.Y) * Side + Wrapped(point.X);

    private static int Wrapped(float coordinate) =>
        float.ConvertToIntegerNative<int>(MathF.Floor(coordinate * (1 / CellSize))) & (Side - 1);

    /// <summary>A slight offset for each index, which gives walkers on one spot or in one file a side to part to.</summary>
    private static Vector2 Scatter(int index)
    {
        const float Reach = 0.01f;
        const int StrideX = 1_621_087_445, StrideY = 1_223_722_707;
        return new Vector2(index * StrideX, index * StrideY) * (Reach / int.MaxValue);
    }

    private readonly record struct Body(Vector2 Position, float Radius, int Cell);
}
