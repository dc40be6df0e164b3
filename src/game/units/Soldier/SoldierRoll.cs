namespace Veldrun.Game;

/// <summary>
/// The soldiers that the last walk over the registry met, with their objects, in the order that it met them. The next walk
/// meets them again one after another, since children keep their order and new ones come last, and so it can name each
/// soldier without looking its object up; only what it meets out of turn is looked up.
/// </summary>
internal sealed class SoldierRoll
{
    private Entry[] last = [];
    private Entry[] next = [];
    private int lastCount;
    private int nextCount;
    private int cursor;

    /// <summary>What the last walk met.</summary>
    public ReadOnlySpan<Entry> Met => last.AsSpan(0, lastCount);

    public void Begin() => (nextCount, cursor) = (0, 0);

    /// <summary>
    /// The soldier that the registry gave for the child, if the last walk met the child next; those met last time that have
    /// since gone are passed.
    /// </summary>
    public Soldier? Recall(SceneObject? child)
    {
        for (; cursor < lastCount; cursor++)
        {
            var (body, soldier, enlisted) = last[cursor];
            if (body == child)
            {
                cursor++;
                return enlisted ? soldier : null;
            }

            // One that is still alive stands elsewhere now, and waits for the child that it was met before.
            if (body.IsAlive) return null;
        }

        return null;
    }

    /// <summary>
    /// Notes a soldier that this walk met. One that the registry gave stays the soldier of its object for as long as that
    /// lives, and so may be recalled.
    /// </summary>
    public void Note(SceneObject body, Soldier soldier, bool enlisted)
    {
        if (nextCount == next.Length) Array.Resize(ref next, Math.Max(64, 2 * nextCount));

        next[nextCount++] = new(body, soldier, enlisted);
    }

    public void End()
    {
        (last, next) = (next, last);
        Array.Clear(next, 0, lastCount);
        lastCount = nextCount;
    }

    /// <param name="Body">The soldier's object.</param>
    /// <param name="Enlisted">Given by the registry, not found among the behaviours of the object.</param>
    internal readonly record struct Entry(SceneObject Body, Soldier Soldier, bool Enlisted);
}
