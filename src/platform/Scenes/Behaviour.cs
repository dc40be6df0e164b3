namespace Veldrun.Platform;

/// <summary>A job or a look attached to a scene object. Override the callbacks that it needs; the others cost nothing.</summary>
public abstract class Behaviour
{
    private bool enabled = true;
    private bool created;
    private bool enableSeen;
    private BehaviourList list = null!;

    public SceneObject Object { get; private set; } = null!;
    public bool IsAlive => Object.IsAlive;

    /// <summary>Enabled, on an object that is active in the tree.</summary>
    public bool IsRunning => Slot >= 0;

    public Vector2 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    /// <summary>A disabled behaviour gets no step or frame callbacks, and a disabled graphic is not drawn.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    internal int Slot { get; set; } = -1;
    internal bool Started { get; private set; }

    /// <summary>Raised to end the routines that are under way.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Removes the behaviour's object.</summary>
    public void Remove() => Object.Remove();

    /// <summary>Removes the behaviour's object after that much game time.</summary>
    public void Remove(float afterSeconds) => Object.Remove(afterSeconds);

    /// <summary>A delayed call in game time.</summary>
    public void After(float seconds, Action call) => Object.Engine.Scheduler.Call(Object, Wait.Seconds(seconds), call);

    /// <summary>A delayed call in real time, which a pause does not hold up.</summary>
    public void AfterReal(float seconds, Action call) => Object.Engine.Scheduler.Call(Object, Wait.RealSeconds(seconds), call);

    /// <summary>Runs an operation that waits and resumes; it runs up to its first wait at once.</summary>
    public void Run(IEnumerator<Wait> routine) => Object.Engine.Scheduler.Start(this, routine);

    /// <summary>
    /// Spares the behaviour its frame callbacks until that game time, for one that would do nothing before then: a crowd of
    /// them is then passed over without being looked at. A new start, after it was disabled, clears it.
    /// </summary>
    protected void SkipFramesUntil(double gameTime)
    {
        if (IsRunning) list.FramesFrom[Slot] = gameTime;
    }

    /// <summary>Ends this behaviour's routines. Its delayed calls stay.</summary>
    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Once, when the builder that made it has finished, even on an inactive object.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time it begins to run.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before its first step or frame and after every object of the scene was created.</summary>
    protected virtual void OnStart() { }

    /// <summary>Each physics step of <see cref="GameClock.Step"/> seconds; none runs during a pause.</summary>
    protected internal virtual void OnStep() { }

    /// <summary>
    /// Called a few turns before <see cref="OnStep"/>, by a type whose step reads more than its own first line: it names
    /// the rest to <see cref="CacheHint"/>, so that a pass over thousands of them need not wait on memory at each hop from
    /// one object to the next. It must change nothing, and it may be called on one that has not started.
    /// </summary>
    protected internal virtual void FetchForStep() { }

    /// <summary>Each frame, paused or not.</summary>
    protected internal virtual void OnFrame() { }

    protected internal virtual void OnFrameEnd() { }

    protected virtual void OnDisable() { }

    /// <summary>Just before the scene is unloaded or the game closes, while everything is still alive.</summary>
    protected internal virtual void OnSceneEnd() { }

    protected virtual void OnRemove() { }

    private protected virtual void OnAttach() { }

    internal void AttachTo(SceneObject owner)
    {
        Object = owner;
        list = owner.Engine.Behaviours.ListOf(GetType());
        OnAttach();
        owner.Engine.Behaviours.Attached(this);
    }

    internal void Create()
    {
        if (!IsAlive) return;

        created = true;
        OnCreate();
        Refresh();
    }

    internal void Start()
    {
        if (Started || !IsRunning) return;

        Started = true;
        OnStart();
    }

    internal void Refresh()
    {
        if (!created || !IsAlive || (enabled && Object.IsActiveInTree) == IsRunning) return;

        enableSeen = !IsRunning;
        if (enableSeen)
        {
            list.Add(this);
            if (!Started) Object.Engine.Behaviours.AwaitStart(this);
            OnEnable();
        }
        else
        {
            LeaveLists();
            OnDisable();
        }
    }

    internal void LeaveLists()
    {
        if (IsRunning) list.Remove(this);
    }

    internal void NotifyRemoved()
    {
        if (!created) return;

        created = false;
        if (enableSeen) OnDisable();
        OnRemove();
    }
}
