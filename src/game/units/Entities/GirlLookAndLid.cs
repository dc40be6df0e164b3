namespace Veldrun.Game;

/// <summary>A toy for trying out hinges: the space bar turns a figure's head one way or the other, and a lid opens or shuts.</summary>
public sealed class GirlLookAndLid : Behaviour
{
    private const float QuarterTurn = 90;

    public SceneObject Tolsa = null!;
    public float turnSpeed = 100;
    public HingeJoint lidHinge = null!;
    public float openSpeed = 80;
    public float closeSpeed = -80;
    public bool lookLeft;

    /// <summary>Degrees about the vertical axis. On the page the turn shows as a narrowing.</summary>
    public float Yaw { get; private set; }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Space)) lookLeft = !lookLeft;

        var most = turnSpeed * Time.Delta;
        Yaw += Math.Clamp((lookLeft ? -QuarterTurn : QuarterTurn) - Yaw, -most, most);
        Tolsa.LocalScale = new(MathF.Sin(float.DegreesToRadians(Yaw)), 1);

        lidHinge.Motor = lidHinge.Motor with { TargetVelocity = lookLeft ? openSpeed : closeSpeed };
        lidHinge.UseMotor = true;
    }
}
