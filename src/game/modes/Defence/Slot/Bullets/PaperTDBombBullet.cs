/*
 * Turns an arrow into a shell with area damage. ArrowFromSoldier supplies the flight and
 * ArrowHitGround is the landing hook, which hurts the circle, hides the shell and shows the blast.
 */
namespace Veldrun.Game;

/// <summary>A shell that flies an arrow's arc and bursts where it lands.</summary>
public sealed class PaperTDBombBullet : ArrowFromSoldier
{
    public new const string TemplatePath = PaperTDBullet.TemplateFolder + "paperTDBombBullet";

    public float radius;

    public override void ArrowHitGround() => HitGround();

    public void HitGround()
    {
        // The shell's own factionIndex goes along with the damage to mark whose hit it is.
        GameEngine.GetSoldiersInCircle(Position, radius).HitAll(damage, factionIndex);
        arrowSpriteRenderer.Enabled = false;
        // The blast is given the diameter, 1.2 for the radius of 0.6, to match the circle that was
        // hurt.
        Props.Burst("effects/explosion", Position, 2 * radius);
        Props.Sound("burst", Position);
    }

    protected override void OnStart()
    {
        // The base runs first, so the radius and speed set below are the ones that last.
        base.OnStart();
        (radius, moveSpeed) = (0.6f, 1);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var picture = self.Shot("projectiles/bomb", 0.26f);
        self.Add(new PaperTDBombBullet { damage = 240, arrowSpriteRenderer = picture, ironHeadArrowSprite = picture.Sprite! });
    }
}
