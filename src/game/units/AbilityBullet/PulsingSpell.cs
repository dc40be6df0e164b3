namespace Veldrun.Game;

/// <summary>A spell that acts a number of times at a steady beat.</summary>
public abstract class PulsingSpell(float pulsesPerSecond, int pulses) : AbilityBullet
{
    public float timer;

    /// <summary>Pulses a second.</summary>
    public float damageSpeed = pulsesPerSecond;

    /// <summary>The pulses so far.</summary>
    public float damageTime;

    public int damageTimeTotal = pulses;

    public bool damageOver => damageTime >= damageTimeTotal;

    protected float SecondsPerPulse => 1 / damageSpeed;

    protected override void OnStart()
    {
        base.OnStart();
        WindUp();
    }

    protected override void OnStep()
    {
        if (damageOver || !timer.Tick(Time.Delta * damageSpeed)) return;

        Pulse();
        damageTime++;
        if (damageOver) End();
        else WindUp();
    }

    /// <summary>Shows what is to land with the next pulse.</summary>
    protected virtual void WindUp() { }

    protected abstract void Pulse();

    protected virtual void End() => Remove();
}
