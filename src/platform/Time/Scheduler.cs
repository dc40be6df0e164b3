namespace Veldrun.Platform;

/// <summary>Delayed calls, delayed removals and waiting routines, in the order in which they fall due.</summary>
internal sealed class Scheduler(GameClock clock)
{
    // Frame lengths are single-precision, so a hundred frames of 0.02 s fall a hair short of 2 s.
    private const double Tolerance = 1e-5;

    private readonly PriorityQueue<Entry, (double Due, long Order)> inGameTime = new();
    private readonly PriorityQueue<Entry, (double Due, long Order)> inRealTime = new();
    private long order;

    public void Call(SceneObject owner, Wait wait, Action call) => Enqueue(new Entry(owner, call), wait);

    public void RemoveLater(SceneObject owner, float seconds) => Enqueue(new Entry(owner, null), Wait.Seconds(seconds));

    public void Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        if (owner.IsAlive) Resume(new Routine(owner, steps, owner.RoutineGeneration), null, 0);
    }

    public void RunDue()
    {
        RunDue(inGameTime, clock.Now, real: false);
        RunDue(inRealTime, clock.RealNow, real: true);
    }

    /// <summary>Lets go of what an unloaded scene was waiting for.</summary>
    public void DropOrphans()
    {
        foreach (var queue in new[] { inGameTime, inRealTime })
        {
            var living = queue.UnorderedItems.Where(item => item.Element.Owner.IsAlive).ToList();
            queue.Clear();
            queue.EnqueueRange(living);
        }
    }

    private void RunDue(PriorityQueue<Entry, (double Due, long Order)> queue, double now, bool real)
    {
        while (queue.TryPeek(out var entry, out var key) && key.Due <= now + Tolerance)
        {
            queue.Dequeue();
            if (!entry.Owner.IsAlive) continue;

            switch (entry.Work)
            {
                case Action call: call(); break;
                case Routine routine: Resume(routine, real, now - key.Due); break;
                default: entry.Owner.Remove(); break;
            }
        }
    }

    private void Resume(Routine routine, bool? waitedInRealTime, double lateness)
    {
        if (routine.Generation != routine.Owner.RoutineGeneration || !routine.Steps.MoveNext()) return;

        // The next wait counts from when this one was due, so a routine keeps its pace at any frame rate.
        var wait = routine.Steps.Current;
        Enqueue(new Entry(routine.Owner.Object, routine), wait, wait.InRealTime == waitedInRealTime ? lateness : 0);
    }

    private void Enqueue(Entry entry, Wait wait, double headStart = 0)
    {
        var (queue, now) = wait.InRealTime ? (inRealTime, clock.RealNow) : (inGameTime, clock.Now);
        var due = wait.Duration > 0 ? now + wait.Duration - headStart : now + 2 * Tolerance;
        queue.Enqueue(entry, (due, order++));
    }

    private readonly record struct Entry(SceneObject Owner, object? Work);

    private sealed record Routine(Behaviour Owner, IEnumerator<Wait> Steps, int Generation);
}
