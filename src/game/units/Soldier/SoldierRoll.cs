namespace Veldrun.Game;

/// <summary>
/// The soldiers that a walk over the registry's children met, in the order that it met them, so that the next walk can name
/// each soldier without looking its object up. Children keep their order and new ones come last, so the next walk mostly
/// meets them again one after another; whatever it meets out of turn it looks up as before.
/// </summary>
internal sealed class SoldierRoll
{
    private (SceneObject Body, Soldier Soldier)[] last = [];
    private (SceneObject Body, Soldier Soldier)[] next = [];
    private int lastCount;
    private int nextCount;
    private int cursor;

    /// <summary>Starts a walk over that many children.</summary>
    public void Begin(int children)
    {
        if (next.Length < children) next = new (SceneObject, Soldier)[Math.Max(children, 2 * next.Length)];

        (nextCount, cursor) = (0, 0);
    }

    /// <summary>The soldier of the child, if the last walk met it next; those met last time that have since gone are passed.</summary>
    public Soldier? Recall(SceneObject? child)
    {
        for (; cursor < lastCount; cursor++)
        {
            var (body, soldier) = last[cursor];
            if (body == child)
            {
                cursor++;
                return soldier;
            }

            // One that is still alive stands elsewhere now, and waits for the child that it was met before.
            if (body.IsAlive) return null;
        }

        return null;
    }

    /// <summary>Notes the soldier of a child that this walk met, which stays its soldier for as long as the child lives.</summary>
    public void Note(SceneObject body, Soldier soldier) => next[nextCount++] = (body, soldier);

    public void End()
    {
        (last, next) = (next, last);
        Array.Clear(next, 0, lastCount);
        lastCount = nextCount;
    }
}
