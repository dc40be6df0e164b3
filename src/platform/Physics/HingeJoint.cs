/*
 * Each physics step moves the speed towards the motor's target, turns the object by it and holds
 * the angle between the stops.
 */
namespace Veldrun.Platform;

/// <summary>Turns its object between two stops, driven by a motor.</summary>
public sealed class HingeJoint(float minAngle, float maxAngle) : Behaviour
{
    public HingeMotor Motor { get; set; }
    public bool UseMotor { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Velocity { get; private set; }

    protected internal override void OnStep()
    {
        var lack = Motor.TargetVelocity - Velocity;
        // With a target of 90 and a speed of 120, the lack of -30 opposes the target, so a
        // free-spinning motor leaves the speed alone.
        var coasts = !UseMotor || (Motor.FreeSpin && lack * Motor.TargetVelocity < 0);
        if (!coasts) Velocity += Math.Clamp(lack, -Motor.Force * GameClock.Step, Motor.Force * GameClock.Step);

        var angle = Object.LocalRotation + Velocity * GameClock.Step;
        Object.LocalRotation = Math.Clamp(angle, minAngle, maxAngle);
        if (Object.LocalRotation != angle) Velocity = 0;
    }
}
