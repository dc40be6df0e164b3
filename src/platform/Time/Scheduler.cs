namespace Veldrun.Platform;

/// <summary>Delayed calls, delayed removals and waiting routines, in the order in which they fall due.</summary>
internal sealed class Scheduler(GameClock clock)
{
    // Frame lengths are single-precision, so a hundred frames of 0.02 s fall a hair short of 2 s.
    private const double Tolerance = 1e-5;

    /// <summary>Queues this short are not swept: what they hold costs little.</summary>
    private const int FewestToSweep = 256;

    private readonly PriorityQueue<Entry, (double Due, long Order)> inGameTime = new();
    private readonly PriorityQueue<Entry, (double Due, long Order)> inRealTime = new();
    private readonly List<(Entry, (double, long))> living = [];
    private long order;

    /// <summary>How many waits the queues held when those of removed objects were last let go of.</summary>
    private int keptAtSweep;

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

    /// <summary>Lets go of what removed objects, as those of an unloaded scene, were waiting for.</summary>
    public void DropOrphans()
    {
        DropOrphans(inGameTime);
        DropOrphans(inRealTime);
        keptAtSweep = inGameTime.Count + inRealTime.Count;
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

        // A removed object's waits stay queued until they fall due, and hold on to it all that while: a corpse taken off a full
        // field would be kept for the ten seconds that it was to lie. So whenever the queues have doubled since they were last
        // swept, the waits of the removed are let go. A sweep looks at every owner, but at least half of the waits that it looks
        // at were asked for since the last one, so each wait costs a look or two, and the queues and the dead stay few.
        if (inGameTime.Count + inRealTime.Count >= Math.Max(FewestToSweep, 2 * keptAtSweep)) DropOrphans();
    }

    // Each wait has its own time and place in the order of asking, so the rebuilt queue gives out the rest as the old one would.
    private void DropOrphans(PriorityQueue<Entry, (double Due, long Order)> queue)
    {
        foreach (var item in queue.UnorderedItems)
        {
            if (item.Element.Owner.IsAlive) living.Add(item);
        }

        queue.Clear();
        queue.EnqueueRange(living);
        living.Clear();
    }

    private readonly record struct Entry(SceneObject Owner, object? Work);

    private sealed record Routine(Behaviour Owner, IEnumerator<Wait> Steps, int Generation);
}
