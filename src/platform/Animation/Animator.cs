using System.Runtime.CompilerServices;

namespace Veldrun.Platform;

/// <summary>
/// An animation controller: plays the first of its states whose parameter is set. The pose is worked out only when the
/// puppet is drawn, so thousands can run unseen for the price of a clock each.
/// </summary>
public sealed class Animator(IReadOnlyList<AnimationState> states) : Behaviour
{
    /// <summary>How many animators ahead of the one being advanced the next is fetched into the cache.</summary>
    private const int FetchAhead = 16;

    private (string Name, float Value)[] parameters = [];
    private int parameterCount;
    private Clock clock = new() { Rate = 1 / states[^1].Seconds, EventPhase = states[^1].Event?.Phase ?? float.MaxValue, Speed = 1 };

    /// <summary>Raised with the name of a state's event.</summary>
    public event Action<string>? EventFired;

    /// <summary>The object that takes the pose; the animator's own by default.</summary>
    public SceneObject? Puppet { get; init; }

    public bool Unscaled
    {
        get => clock.Unscaled;
        init => clock.Unscaled = value;
    }

    /// <summary>The playback speed.</summary>
    public float Speed
    {
        get => clock.Speed;
        set => clock.Speed = value;
    }

    public AnimationState State { get; private set; } = states[^1];

    public float Phase
    {
        get => clock.Phase;
        set => clock.Phase = value;
    }

    internal Pose? Pose => IsRunning ? State.PoseAt(Phase) : null;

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

    // Advancing a clock is a few sums, so the pass would wait on memory at every animator; the clock of the one some places
    // ahead is fetched meanwhile. The list holds animators alone, so each is taken as one unasked: asking would read a second
    // line of every animator, where its type is. The count is read at each turn, since an event may start another animator,
    // which runs in this pass.
    internal static void AdvanceAll(Engine engine)
    {
        var (delta, realDelta) = (engine.Time.Delta, engine.Time.RealDelta);
        var running = engine.Behaviours.ListOf(typeof(Animator));
        for (var i = 0; i < running.Count; i++)
        {
            if (i + FetchAhead < running.Count && running.Items[i + FetchAhead] is { } ahead)
            {
                CacheHint.Fetch(ref Unsafe.As<Animator>(ahead).clock);
            }

            if (running.Items[i] is not { } item) continue;

            var animator = Unsafe.As<Animator>(item);
            animator.Advance(animator.clock.Unscaled ? realDelta : delta);
        }
    }

    protected override void OnCreate() => (Puppet ?? Object).Puppeteer = this;

    private void Advance(float seconds)
    {
        var before = clock.Phase;
        clock.Phase += seconds * clock.Speed * clock.Rate;
        var fired = before < clock.EventPhase && clock.EventPhase <= clock.Phase ? State.Event?.Name : null;

        if (clock.Phase >= 1) Wrap();
        if (fired != null) EventFired?.Invoke(fired);
    }

    private void Wrap()
    {
        Phase = State.Loops ? Phase % 1 : 1;
        if (State is { Loops: false, When: { } trigger }) SetBool(trigger, false);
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
        clock.Rate = (state.SpeedParameter is { } name ? GetFloat(name, 1) : 1) / state.Seconds;
        clock.EventPhase = state.Event?.Phase ?? float.MaxValue;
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

    /// <summary>What the pass reads of an animator at every frame, side by side so that it is one fetch.</summary>
    private struct Clock
    {
        /// <summary>The phase gained in a second at speed 1.</summary>
        public float Rate;

        /// <summary>Where the state's event fires; never for a state without one.</summary>
        public float EventPhase;

        public float Speed;
        public float Phase;
        public bool Unscaled;
    }
}
