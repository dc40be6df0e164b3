/*
 * Each step either moves toward the living target, hitting it alone once within Reach, or, when
 * the target is gone, looks for another and removes the missile if none is near.
 */
namespace Veldrun.Game;

/// <summary>A missile that follows its target, and finds another when that one falls.</summary>
public sealed class PaperTDMagicBullet : PaperTDBullet
{
    public const string TemplatePath = TemplateFolder + "paperTDMagicBullet";

    private const float Reach = 0.2f;

    public Soldier? targetSoldier;
    public float moveSpeed = 6;

    public void FindTargetSoldier()
    {
        // The radius is the range of this search around the missile, 2 from the template, and not
        // a blast.
        targetSoldier = GameEngine.GetSoldiersInCircle(Position, radius).NearestTo(Position);
        if (targetSoldier == null) Remove();
    }

    protected override void OnStart() => Props.Sound("magic", Position);

    protected override void OnStep()
    {
        if (!targetSoldier.Exists())
        {
            FindTargetSoldier();
            // The flight goes on in the next step; returning here also covers a search that left
            // targetSoldier null.
            return;
        }

        this.FlyToward(targetSoldier.Position, moveSpeed);
        if (Position.DistanceTo(targetSoldier.Position) >= Reach) return;

        Remove();
        targetSoldier.Hitted(damage, factionIndex);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.Shot("projectiles/magicMissile", 0.28f);
        self.Add(new PaperTDMagicBullet { damage = 0.5f, radius = 2 });
    }
}
