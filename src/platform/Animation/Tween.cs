namespace Veldrun.Platform;

/// <summary>A change spread over time. It runs in game time and slows towards its end unless told otherwise.</summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Action<float> apply;
    private Func<float, float> ease = Ease.Out;
    private Action? whenDone;
    private bool unscaled;
    private float elapsed;

    internal Tween(SceneObject owner, string channel, float duration, Action<float> apply) =>
        (Owner, Channel, this.duration, this.apply) = (owner, channel, duration, apply);

    public bool IsOver { get; private set; }

    internal SceneObject Owner { get; }
    internal string Channel { get; }

    /// <summary>Runs in real time, so also during a pause.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    public Tween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    public Tween Then(Action call)
    {
        whenDone = call;
        return this;
    }

    public void Stop() => IsOver = true;

    internal void Advance(GameClock clock)
    {
        if (!Owner.IsAlive) Stop();
        if (IsOver) return;

        elapsed += unscaled ? clock.RealDelta : clock.Delta;
        IsOver = elapsed >= duration;
        apply(IsOver ? 1 : ease(elapsed / duration));
        if (IsOver) whenDone?.Invoke();
    }
}
