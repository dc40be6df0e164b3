using System.Runtime.InteropServices;

namespace Veldrun.Platform;

/// <summary>The root objects of the scene, and the removals that wait for the end of the frame.</summary>
public sealed class SceneTree
{
    private readonly List<SceneObject> removed = [];
    private readonly List<List<SceneObject>> gapped = [];

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Every behaviour of that type in the scene, in tree order. It walks the whole tree.</summary>
    public List<T> All<T>(bool includeInactive = false) where T : class =>
        [.. RootList.Where(root => root.IsAlive && (root.IsActive || includeInactive))
            .SelectMany(root => root.AllBelow<T>(includeInactive))];

    /// <summary>The living root object of that name.</summary>
    public SceneObject? FindRoot(string name) => RootList.Find(root => root.IsAlive && root.Name == name);

    internal void Removed(SceneObject sceneObject) => removed.Add(sceneObject);

    internal void FinishRemovals()
    {
        for (var i = 0; i < removed.Count; i++) removed[i].NotifyRemoved();
        LeaveSiblings();
        removed.Clear();
    }

    internal void EndScene(bool keepMarked)
    {
        foreach (var behaviour in All<Behaviour>(includeInactive: true))
        {
            if (behaviour.IsAlive) behaviour.OnSceneEnd();
        }

        // A removal callback may bring a manager back by asking for it; that one belongs to the old scene too.
        while (RootList.FindAll(root => !(keepMarked && root.IsKept)) is { Count: > 0 } ending)
        {
            foreach (var root in ending) root.Remove();
            FinishRemovals();
        }
    }

    // Thousands of soldiers share a parent, and dozens fall in a frame: each leaves a gap, and every list is closed up once,
    // rather than shifted along at every one of them. The siblings that stay keep their order.
    private void LeaveSiblings()
    {
        foreach (var each in removed)
        {
            if (each.Parent is not (null or { IsAlive: true })) continue;

            var siblings = each.LeaveGap();
            if (!gapped.Contains(siblings)) gapped.Add(siblings);
        }

        foreach (var siblings in gapped) CloseGaps(siblings);
        gapped.Clear();
    }

    // Each run of siblings between two gaps moves down at once. The list's own removal moves them one by one and checks the type
    // of each, which fetches every sibling from memory.
    private static void CloseGaps(List<SceneObject> siblings)
    {
        var all = CollectionsMarshal.AsSpan(siblings);
        var kept = 0;
        for (var start = 0; start < all.Length;)
        {
            var end = start;
            while (end < all.Length && all[end] != null) end++;

            if (kept != start) all[start..end].CopyTo(all[kept..]);
            kept += end - start;
            start = end + 1;
        }

        siblings.RemoveRange(kept, all.Length - kept);
    }
}
