using System.Reflection;

namespace Veldrun.Platform;

/// <summary>The running behaviours of one type, oldest first. One that stops leaves a hole until they are compacted.</summary>
internal sealed class BehaviourList(Type type)
{
    /// <summary>Closing a hole touches every behaviour behind it, so holes are left until they are this share of the list.</summary>
    private const float MostHoles = 0.125f;

    private int holes;

    public Type Type { get; } = type;

    /// <summary>Whether its behaviours name what their steps read; see <see cref="Behaviour.FetchForStep"/>.</summary>
    public bool FetchesForStep { get; } = Overrides(type, nameof(Behaviour.FetchForStep));

    public Behaviour?[] Items { get; private set; } = new Behaviour?[4];

    /// <summary>For each slot, the game time before which its behaviour has no use for its frame callback.</summary>
    public double[] FramesFrom { get; private set; } = new double[4];

    public int Count { get; private set; }

    public bool Overrides(string callback) => Overrides(Type, callback);

    public void Add(Behaviour behaviour)
    {
        if (Count == Items.Length)
        {
            var larger = new Behaviour?[Count * 2];
            Items.CopyTo(larger, 0);
            Items = larger;
            var times = new double[Count * 2];
            FramesFrom.CopyTo(times, 0);
            FramesFrom = times;
        }

        behaviour.Slot = Count;
        FramesFrom[Count] = double.NegativeInfinity;
        Items[Count++] = behaviour;
    }

    public void Remove(Behaviour behaviour)
    {
        Items[behaviour.Slot] = null;
        holes++;
        behaviour.Slot = -1;
    }

    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Behaviour);

    public void Compact()
    {
        if (holes <= MostHoles * Count) return;

        var items = Items.AsSpan(0, Count);
        var times = FramesFrom.AsSpan(0, Count);
        var kept = 0;
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i] is not { } behaviour) continue;

            behaviour.Slot = kept;
            times[kept] = times[i];
            items[kept++] = behaviour;
        }

        items[kept..].Clear();
        (Count, holes) = (kept, 0);
    }
}
