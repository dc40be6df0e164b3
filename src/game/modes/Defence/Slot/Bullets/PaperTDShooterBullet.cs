/*
 * Fixes its goal on starting, flies there step by step, then hurts those in a circle of radius 0.4
 * and removes itself.
 */
namespace Veldrun.Game;

/// <summary>A quick shell that splashes where its target stood.</summary>
public sealed class PaperTDShooterBullet : PaperTDBullet
{
    public const string TemplatePath = TemplateFolder + "paperTDShooterBullet";

    private const float Reach = 0.2f;

    /// <summary>
    /// Read once, in OnStart, so it must be set by then; after that only targetPos steers the
    /// shell.
    /// </summary>
    public SceneObject targetObject = null!;
    public Vector2 targetPos;
    public float speed = 5;

    public void HitGround()
    {
        HitCircle();
        Props.Burst("effects/dust", Position, 2 * radius);
    }

    protected override void OnStart()
    {
        (radius, targetPos) = (0.4f, targetObject.Position);
        Props.Sound("gun", Position);
    }

    protected override void OnStep()
    {
        // The distance is tested before the move, so a shell that comes within Reach in one step
        // bursts in the next.
        if (Position.DistanceTo(targetPos) > Reach)
        {
            this.FlyToward(targetPos, speed);
            return;
        }

        HitGround();
        Remove();
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.Shot("projectiles/bullet", 0.28f);
        self.Add(new PaperTDShooterBullet { damage = 30 });
    }
}
