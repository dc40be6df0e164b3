using System.Reflection;

namespace Veldrun.Platform;

/// <summary>The running behaviours of one type, oldest first. One that stops leaves a hole until the frame ends.</summary>
internal sealed class BehaviourList(Type type)
{
    private int firstHole = int.MaxValue;

    public Type Type { get; } = type;
    public Behaviour?[] Items { get; private set; } = new Behaviour?[4];
    public int Count { get; private set; }

    public bool Overrides(string callback) =>
        Type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Behaviour);

    public void Add(Behaviour behaviour)
    {
        if (Count == Items.Length)
        {
            var larger = new Behaviour?[Count * 2];
            Items.CopyTo(larger, 0);
            Items = larger;
        }

        behaviour.Slot = Count;
        Items[Count++] = behaviour;
    }

    public void Remove(Behaviour behaviour)
    {
        Items[behaviour.Slot] = null;
        firstHole = Math.Min(firstHole, behaviour.Slot);
        behaviour.Slot = -1;
    }

    public void Compact()
    {
        if (firstHole >= Count) return;

        var kept = firstHole;
        for (var i = firstHole; i < Count; i++)
        {
            if (Items[i] is not { } behaviour) continue;

            behaviour.Slot = kept;
            Items[kept++] = behaviour;
        }

        Array.Clear(Items, kept, Count - kept);
        (Count, firstHole) = (kept, int.MaxValue);
    }
}
