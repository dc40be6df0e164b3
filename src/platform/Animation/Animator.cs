namespace Veldrun.Platform;

/// <summary>
/// An animation controller: plays the first of its states whose parameter is set. The pose is worked out only when the
/// puppet is drawn, so thousands can run unseen for the price of a clock each.
/// </summary>
public sealed class Animator(IReadOnlyList<AnimationState> states) : Behaviour
{
    private (string Name, float Value)[] parameters = [];
    private int parameterCount;

    /// <summary>The clock while the animator is not running; a running one keeps it among the engine's clocks.</summary>
    private Clock ownClock = Clock.Starting(states[^1]);

    private AnimatorClocks? clocks;
    private int clockIndex;

    /// <summary>Raised with the name of a state's event.</summary>
    public event Action<string>? EventFired;

    /// <summary>The object that takes the pose; the animator's own by default.</summary>
    public SceneObject? Puppet { get; init; }

    public bool Unscaled
    {
        get => Clocked.Unscaled;
        init => Clocked.Unscaled = value;
    }

    /// <summary>The playback speed.</summary>
    public float Speed
    {
        get => Clocked.Speed;
        set => Clocked.Speed = value;
    }

    public AnimationState State { get; private set; } = states[^1];

    public float Phase
    {
        get => Clocked.Phase;
        set => Clocked.Phase = value;
    }

    internal Pose? Pose => IsRunning ? State.PoseAt(Phase) : null;

    private ref Clock Clocked => ref clocks != null ? ref clocks[clockIndex] : ref ownClock;

    public bool GetBool(string name) => GetFloat(name, 0) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetTrigger(string name) => SetBool(name, true);

    public void SetFloat(string name, float value)
    {
        var index = IndexOf(name);
        if (index < 0) Append(name, value);
        else if (parameters[index].Value != value) parameters[index].Value = value;
        else return;

        ChooseState();
    }

    /// <summary>Changes to another set of motions, which the same parameters choose from.</summary>
    public void SetStates(IReadOnlyList<AnimationState> others)
    {
        states = others;
        ChooseState();
    }

    /// <summary>Jumps to a state and a phase. The parameters choose again when one of them changes.</summary>
    public void Play(string stateName, float phase = 0)
    {
        Enter(states.First(state => state.Name == stateName));
        Phase = phase;
    }

    internal static void AdvanceAll(Engine engine) =>
        engine.AnimatorClocks.AdvanceAll(engine.Behaviours.ListOf(typeof(Animator)), engine.Time.Delta, engine.Time.RealDelta);

    /// <summary>Answers its clock, which has just passed the state's event, the end of a state that does not loop, or both.</summary>
    internal void Passed(bool eventPoint, bool end)
    {
        var fired = eventPoint ? State.Event?.Name : null;

        if (end) Finish();
        if (fired != null) EventFired?.Invoke(fired);
    }

    /// <summary>Tells the animator where its clock has moved to, when the clocks close up.</summary>
    internal void ClockMoved(int index) => clockIndex = index;

    protected override void OnCreate() => (Puppet ?? Object).Puppeteer = this;

    protected override void OnEnable()
    {
        clocks = Object.Engine.AnimatorClocks;
        clockIndex = clocks.Join(this, ownClock);
    }

    protected override void OnDisable()
    {
        ownClock = clocks!.Leave(clockIndex);
        clocks = null;
    }

    /// <summary>Holds the last pose of a state that does not loop, and clears its trigger.</summary>
    private void Finish()
    {
        Phase = 1;
        if (State.When is { } trigger) SetBool(trigger, false);
    }

    private void ChooseState()
    {
        var index = 0;
        while (index < states.Count - 1 && states[index].When is { } flag && !GetBool(flag)) index++;
        Enter(states[index]);
    }

    private void Enter(AnimationState state)
    {
        if (!ReferenceEquals(state, State)) (State, Phase) = (state, 0);
        Clocked.Follow(state, state.SpeedParameter is { } name ? GetFloat(name, 1) : 1);
    }

    private float GetFloat(string name, float fallback) => IndexOf(name) is >= 0 and var index ? parameters[index].Value : fallback;

    private void Append(string name, float value)
    {
        if (parameterCount == parameters.Length) Array.Resize(ref parameters, Math.Max(4, 2 * parameterCount));
        parameters[parameterCount++] = (name, value);
    }

    private int IndexOf(string name)
    {
        for (var i = 0; i < parameterCount; i++)
        {
            if (parameters[i].Name == name) return i;
        }

        return -1;
    }

    /// <summary>What the pass over the animators reads and moves on at every frame.</summary>
    internal struct Clock
    {
        /// <summary>The phase gained in a second at speed 1.</summary>
        public float Rate;

        /// <summary>Where the state's event fires; never for a state without one.</summary>
        public float EventPhase;

        public float Speed;
        public float Phase;
        public bool Unscaled;
        public bool Loops;

        public static Clock Starting(AnimationState state)
        {
            var clock = new Clock { Speed = 1 };
            clock.Follow(state, 1);
            return clock;
        }

        /// <summary>Takes on the pace, the event and the looping of a state; the phase and the speed stay.</summary>
        public void Follow(AnimationState state, float paceFactor)
        {
            Rate = paceFactor / state.Seconds;
            EventPhase = state.Event?.Phase ?? float.MaxValue;
            Loops = state.Loops;
        }

        /// <summary>
        /// Moves the phase on, and comes round by itself at the end of a loop. It tells what its animator must hear of: that it
        /// passed the event, or the end of a state that does not loop.
        /// </summary>
        public (bool EventPoint, bool End) Advance(float seconds)
        {
            var before = Phase;
            Phase += seconds * Speed * Rate;
            var (eventPoint, end) = (before < EventPhase && EventPhase <= Phase, Phase >= 1);
            if (end && Loops) (Phase, end) = (Phase % 1, false);

            return (eventPoint, end);
        }
    }
}
