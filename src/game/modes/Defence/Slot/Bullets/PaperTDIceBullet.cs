/*
 * Takes its target's position once, on starting, and flies there. On arrival it removes itself,
 * then hurts and stuns whoever stands in a small circle around it.
 */
namespace Veldrun.Game;

/// <summary>A shard that flies to where its target stood, and stuns those it finds there.</summary>
public sealed class PaperTDIceBullet : PaperTDBullet
{
    public const string TemplatePath = TemplateFolder + "paperTDIceBullet";

    private const float Speed = 5;
    private const float Reach = 0.25f;

    public SceneObject targetObject = null!;

    private Vector2 targetPos;

    public void HitGround()
    {
        HitCircle(effects => effects.Stuned());
        // The burst is given the diameter of the hit circle, 0.6 for a radius of 0.3.
        Props.Burst("effects/frost", Position, 2 * radius);
        Props.Sound("ice", Position);
    }

    /// <summary>
    /// The tower must have set targetObject before this runs. It is not read again, so the target
    /// may move or fall during the flight.
    /// </summary>
    protected override void OnStart() => (radius, targetPos) = (0.3f, targetObject.Position);

    protected override void OnStep()
    {
        this.FlyToward(targetPos, Speed);
        if (Position.DistanceTo(targetPos) >= Reach) return;

        Remove();
        HitGround();
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.Shot("projectiles/iceShard");
        self.Add(new PaperTDIceBullet { damage = 80 });
    }
}
