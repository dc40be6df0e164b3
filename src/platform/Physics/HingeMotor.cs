namespace Veldrun.Platform;

/// <param name="TargetVelocity">Degrees a second.</param>
/// <param name="Force">By how many degrees a second it can change the speed in a second.</param>
/// <param name="FreeSpin">It only drives, and never brakes a hinge that already turns faster its way.</param>
public readonly record struct HingeMotor(float TargetVelocity, float Force, bool FreeSpin = false);
