using System.Runtime.InteropServices;

namespace Veldrun.Platform;

/// <summary>A node of the scene: it has a place, children, and behaviours that give it a look and a job.</summary>
public sealed partial class SceneObject
{
    private static readonly List<SceneObject> NoChildren = [];

    private List<SceneObject>? children;
    private Behaviour[] behaviours = [];
    private int behaviourCount;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Engine = parent?.Engine ?? Engine.Current;
        Name = name;
        Parent = parent;
        IsAlive = parent?.IsAlive ?? true;
        IsActiveInTree = parent?.IsActiveInTree ?? true;
        bornInStep = Engine.Time.StepIndex;
        Siblings.Add(this);
    }

    public Engine Engine { get; }
    public string Name { get; set; }
    public SceneObject? Parent { get; private set; }

    /// <summary>The children in order. Removed ones stay listed until the frame ends.</summary>
    public IReadOnlyList<SceneObject> Children => children ?? NoChildren;

    public ReadOnlySpan<Behaviour> Behaviours => behaviours.AsSpan(0, behaviourCount);

    /// <summary>False from <see cref="Remove()"/> on. The fields of a removed object stay readable.</summary>
    public bool IsAlive { get; private set; }

    /// <summary>The object's own switch; see <see cref="SetActive"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Alive and active, and so is everything above it.</summary>
    public bool IsActiveInTree { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    internal bool IsKept { get; private set; }

    private List<SceneObject> Siblings => Parent == null ? Engine.Tree.RootList : Parent.children ??= [];

    /// <summary>Makes an object that carries one new behaviour, whose creation callbacks have run on return.</summary>
    public static T Create<T>(string name, SceneObject? parent = null) where T : Behaviour, new() =>
        Build(name, parent, static self => self.Add(new T()));

    /// <summary>
    /// Makes an object and lets a builder dress it; the creation callbacks run when the builder has finished. A child
    /// built inside another builder waits for that one too.
    /// </summary>
    public static T Build<T>(string name, SceneObject? parent, Func<SceneObject, T> builder)
    {
        var self = new SceneObject(name, parent);
        using (self.Engine.Behaviours.Building(joinOuter: parent != null))
        {
            return builder(self);
        }
    }

    public SceneObject AddChild(string name, Vector2 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    public T Add<T>() where T : Behaviour, new() => Add(new T());

    /// <summary>Attaches a behaviour. Outside a builder its creation callbacks run at once.</summary>
    public T Add<T>(T behaviour) where T : Behaviour
    {
        if (behaviourCount == behaviours.Length) Array.Resize(ref behaviours, behaviourCount == 0 ? 1 : behaviourCount * 4);
        behaviours[behaviourCount++] = behaviour;
        behaviour.AttachTo(this);
        return behaviour;
    }

    /// <summary>Makes room for that many behaviours at once, for an object whose count is known before they are added.</summary>
    internal void ReserveBehaviours(int count)
    {
        if (count > behaviours.Length) Array.Resize(ref behaviours, count);
    }

    /// <summary>The first behaviour of that type on this object.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var behaviour in Behaviours)
        {
            if (behaviour is T match) return match;
        }

        return null;
    }

    /// <summary>The first behaviour of that type on this object, which must have one.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The nearest behaviour of that type on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first behaviour of that type on this object or below it.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class => AllBelow<T>(includeInactive).FirstOrDefault();

    /// <summary>Every behaviour of that type on this object and below it, in tree order.</summary>
    public List<T> AllBelow<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Shows or hides the object with all below it. An inactive object gets no callbacks; its waits go on.</summary>
    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Moves the object under another parent, or to the scene's root, and keeps it where it is seen.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (!IsAlive) return;

        var (position, rotation, scale) = (Position, Rotation, Scale);
        LeaveSiblings();
        Parent = parent;
        Engine.Navigation.Reparented(this);
        Siblings.Add(this);
        Position = position;
        LocalRotation = rotation - (parent?.Rotation ?? 0);
        if (parent?.Scale is not ({ X: 0 } or { Y: 0 })) LocalScale = scale / (parent?.Scale ?? Vector2.One);
        movedInStep = Never;

        if (parent is { IsAlive: false }) Remove();
        else RefreshActivity();
    }

    /// <summary>Makes it the last of its siblings, which the interface draws on top.</summary>
    public void BringToFront()
    {
        if (Siblings.Remove(this)) Siblings.Add(this);
    }

    /// <summary>Lets this root object outlive scene changes.</summary>
    public void KeepAcrossScenes() => IsKept = true;

    /// <summary>
    /// Ends the object and all below it at once, with their waits, delayed calls and tweens. <c>OnDisable</c> and
    /// <c>OnRemove</c> follow when the frame ends.
    /// </summary>
    public void Remove()
    {
        if (!IsAlive) return;

        MarkRemoved();
        Engine.Tree.Removed(this);
    }

    /// <summary>Removes the object after that much game time.</summary>
    public void Remove(float afterSeconds) => Engine.Scheduler.RemoveLater(this, afterSeconds);

    public void RemoveChildren()
    {
        foreach (var child in children ?? NoChildren) child.Remove();
    }

    public override string ToString() => Name;

    internal void LeaveSiblings() => Siblings.RemoveAt(PlaceAmongSiblings());

    /// <summary>Leaves an empty place among the siblings, for the tree to close with the others of the frame.</summary>
    internal List<SceneObject> LeaveGap()
    {
        var siblings = Siblings;
        siblings[PlaceAmongSiblings()] = null!;
        return siblings;
    }

    internal void NotifyRemoved()
    {
        foreach (var behaviour in Behaviours) behaviour.NotifyRemoved();
        for (var i = 0; i < Children.Count; i++) Children[i].NotifyRemoved();
    }

    // By reference, since the list's own search would ask each of thousands of siblings whether it is equal. It looks from both
    // ends at once, for what leaves is mostly among the oldest, as a corpse that has lain its time, or the youngest, as a figure
    // that has just fallen.
    private int PlaceAmongSiblings()
    {
        var siblings = CollectionsMarshal.AsSpan(Siblings);
        for (var (front, back) = (0, siblings.Length - 1); ; front++, back--)
        {
            if (siblings[front] == this) return front;
            if (siblings[back] == this) return back;
        }
    }

    private void MarkRemoved()
    {
        IsAlive = IsActiveInTree = false;
        foreach (var behaviour in Behaviours) behaviour.LeaveLists();
        foreach (var child in children ?? NoChildren) child.MarkRemoved();
    }

    private void RefreshActivity()
    {
        var active = IsAlive && IsActive && (Parent?.IsActiveInTree ?? true);
        if (active == IsActiveInTree) return;

        // The whole branch changes before any callback runs, so that a panel's OnEnable sees its children as shown.
        SpreadActivity();
        RefreshBehaviours();
    }

    private void SpreadActivity()
    {
        IsActiveInTree = IsAlive && IsActive && (Parent?.IsActiveInTree ?? true);
        foreach (var child in children ?? NoChildren) child.SpreadActivity();
    }

    private void RefreshBehaviours()
    {
        foreach (var behaviour in Behaviours) behaviour.Refresh();
        for (var i = 0; i < Children.Count; i++) Children[i].RefreshBehaviours();
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var behaviour in Behaviours)
        {
            if (behaviour is T match) found.Add(match);
        }

        foreach (var child in children ?? NoChildren)
        {
            if (child.IsAlive && (child.IsActive || includeInactive)) child.Collect(found, includeInactive);
        }
    }
}
