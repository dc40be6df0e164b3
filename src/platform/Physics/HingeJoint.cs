namespace Veldrun.Platform;

/// <param name="TargetVelocity">Degrees a second.</param>
/// <param name="Force">By how many degrees a second it can change the speed in a second.</param>
/// <param name="FreeSpin">It only drives, and never brakes a hinge that already turns faster its way.</param>
public readonly record struct HingeMotor(float TargetVelocity, float Force, bool FreeSpin = false);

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
        var coasts = !UseMotor || (Motor.FreeSpin && lack * Motor.TargetVelocity < 0);
        if (!coasts) Velocity += Math.Clamp(lack, -Motor.Force * GameClock.Step, Motor.Force * GameClock.Step);

        var angle = Object.LocalRotation + Velocity * GameClock.Step;
        Object.LocalRotation = Math.Clamp(angle, minAngle, maxAngle);
        if (Object.LocalRotation != angle) Velocity = 0;
    }
}
