namespace Veldrun.Platform;

/// <summary>The root objects of the scene, and the removals that wait for the end of the frame.</summary>
public sealed class SceneTree
{
    private readonly List<SceneObject> removed = [];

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
        foreach (var each in removed)
        {
            if (each.Parent is null or { IsAlive: true }) each.LeaveSiblings();
        }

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
}
