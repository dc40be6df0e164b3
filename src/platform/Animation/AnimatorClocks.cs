namespace Veldrun.Platform;

/// <summary>
/// The clocks of the running animators, side by side in the order that the animators began to run, so that the pass at every
/// frame reads one array straight through and visits an animator only when its clock passes an event or an end.
/// </summary>
/// <remarks>
/// An animator joins here just as it joins the running list of animators, so the two keep the same order. It leaves that list
/// first when its object is removed, and here only when the removal is finished: the pass, which follows the list, passes such
/// a clock over, as it does the places of those that have left.
/// </remarks>
internal sealed class AnimatorClocks
{
    /// <summary>Closing up tells each animator behind a gap where its clock is now, so gaps wait until they are this share.</summary>
    private const float MostHoles = 0.125f;

    private (Animator? Owner, Animator.Clock Clock)[] entries = new (Animator?, Animator.Clock)[16];
    private int count;
    private int holes;

    public ref Animator.Clock this[int index] => ref entries[index].Clock;

    /// <summary>Takes in the clock of an animator that begins to run, and tells where it keeps it.</summary>
    public int Join(Animator animator, Animator.Clock clock)
    {
        if (count == entries.Length) Array.Resize(ref entries, 2 * count);

        entries[count] = (animator, clock);
        return count++;
    }

    /// <summary>Gives back the clock of an animator that stops.</summary>
    public Animator.Clock Leave(int index)
    {
        var clock = entries[index].Clock;
        entries[index] = default;
        holes++;
        return clock;
    }

    /// <summary>
    /// Moves on the clock of every animator of the running list, in its order. The count is read at each turn, since an event
    /// may start another animator, which runs in this pass.
    /// </summary>
    public void AdvanceAll(BehaviourList running, float delta, float realDelta)
    {
        CloseHoles();
        var next = 0;
        for (var i = 0; i < running.Count; i++)
        {
            if (running.Items[i] is not { } animator) continue;

            while (entries[next].Owner != animator) next++;

            ref var clock = ref entries[next++].Clock;
            var (eventPoint, end) = clock.Advance(clock.Unscaled ? realDelta : delta);
            if (eventPoint || end) ((Animator)animator).Passed(eventPoint, end);
        }
    }

    private void CloseHoles()
    {
        if (holes <= MostHoles * count) return;

        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            if (entries[i].Owner is not { } owner) continue;

            if (kept != i) owner.ClockMoved(kept);
            entries[kept++] = entries[i];
        }

        Array.Clear(entries, kept, count - kept);
        (count, holes) = (kept, 0);
    }
}
