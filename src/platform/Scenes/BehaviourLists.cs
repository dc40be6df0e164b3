using System.Runtime.CompilerServices;

namespace Veldrun.Platform;

/// <summary>
/// Every running behaviour, a list a type. Callbacks go type by type in the order of the type names, so no rule may lean on
/// the order between two types.
/// </summary>
public sealed class BehaviourLists
{
    /// <summary>How many behaviours ahead of the one being called the next is fetched into the cache.</summary>
    private const int FetchAhead = 6;

    /// <summary>How many ahead one, which has arrived by then, names what else its step will read.</summary>
    private const int FetchForStepAhead = 3;

    private readonly Dictionary<Type, BehaviourList> byType = [];
    private readonly List<Behaviour> awaitingCreation = [];
    private readonly Queue<Behaviour> awaitingStart = [];
    private BehaviourList[] stepLists = [];
    private BehaviourList[] frameLists = [];
    private BehaviourList[] frameEndLists = [];
    private int buildDepth;

    /// <summary>The running behaviours of exactly that type, oldest first, without allocating.</summary>
    public Running<T> OfType<T>() where T : Behaviour => new(ListOf(typeof(T)));

    internal BehaviourList ListOf(Type type)
    {
        if (byType.TryGetValue(type, out var list)) return list;

        list = byType[type] = new BehaviourList(type);
        if (list.Overrides(nameof(Behaviour.OnStep))) stepLists = With(stepLists, list);
        if (list.Overrides(nameof(Behaviour.OnFrame))) frameLists = With(frameLists, list);
        if (list.Overrides(nameof(Behaviour.OnFrameEnd))) frameEndLists = With(frameEndLists, list);
        return list;
    }

    /// <summary>Holds creation callbacks back until the scope is disposed.</summary>
    internal BuildScope Building(bool joinOuter) => new(this, creates: !joinOuter || buildDepth == 0);

    internal void Attached(Behaviour behaviour)
    {
        if (buildDepth > 0) awaitingCreation.Add(behaviour);
        else behaviour.Create();
    }

    internal void AwaitStart(Behaviour behaviour) => awaitingStart.Enqueue(behaviour);

    internal void StartNewcomers()
    {
        while (awaitingStart.TryDequeue(out var behaviour)) behaviour.Start();
    }

    internal void Step()
    {
        foreach (var list in stepLists)
        {
            for (var i = 0; i < list.Count; i++)
            {
                if (i + FetchAhead < list.Count) CacheHint.Fetch(list.Items[i + FetchAhead]);
                if (list.FetchesForStep && i + FetchForStepAhead < list.Count) list.Items[i + FetchForStepAhead]?.FetchForStep();
                if (list.Items[i] is { Started: true } behaviour) behaviour.OnStep();
            }
        }
    }

    /// <summary>Calls each behaviour's frame callback, unless it has said that it has no use for it before a later time.</summary>
    internal void Frame(double now)
    {
        foreach (var list in frameLists)
        {
            for (var i = 0; i < list.Count; i++)
            {
                if (list.FramesFrom[i] > now) continue;
                if (i + FetchAhead < list.Count) CacheHint.Fetch(list.Items[i + FetchAhead]);
                if (list.Items[i] is { Started: true } behaviour) behaviour.OnFrame();
            }
        }
    }

    internal void FrameEnd()
    {
        foreach (var list in frameEndLists)
        {
            for (var i = 0; i < list.Count; i++)
            {
                if (i + FetchAhead < list.Count) CacheHint.Fetch(list.Items[i + FetchAhead]);
                if (list.Items[i] is { Started: true } behaviour) behaviour.OnFrameEnd();
            }
        }
    }

    internal void Compact()
    {
        foreach (var list in byType.Values) list.Compact();
    }

    // A new array each time, since a type may first appear while the old one is being walked.
    private static BehaviourList[] With(BehaviourList[] lists, BehaviourList list) =>
        [.. lists.Append(list).OrderBy(each => each.Type.FullName, StringComparer.Ordinal)];

    private void CreateFrom(int first)
    {
        // What the callbacks attach is created at once, also when an outer builder is still at work.
        var outerDepth = buildDepth;
        buildDepth = 0;
        var end = awaitingCreation.Count;
        for (var i = first; i < end; i++) awaitingCreation[i].Create();
        awaitingCreation.RemoveRange(first, end - first);
        buildDepth = outerDepth;
    }

    internal readonly struct BuildScope : IDisposable
    {
        private readonly BehaviourLists lists;
        private readonly int first;
        private readonly bool creates;

        public BuildScope(BehaviourLists lists, bool creates)
        {
            (this.lists, this.creates, first) = (lists, creates, lists.awaitingCreation.Count);
            lists.buildDepth++;
        }

        public void Dispose()
        {
            lists.buildDepth--;
            if (creates) lists.CreateFrom(first);
        }
    }

    public struct Running<T> where T : Behaviour
    {
        private readonly BehaviourList list;
        private int next;

        internal Running(BehaviourList list) => this.list = list;

        public T Current { get; private set; } = null!;

        public readonly Running<T> GetEnumerator() => this;

        public bool MoveNext()
        {
            while (next < list.Count)
            {
                if (list.Items[next++] is not { } behaviour) continue;

                Current = Unsafe.As<T>(behaviour);
                return true;
            }

            return false;
        }
    }
}
