namespace Veldrun.Game;

/// <summary>A gun's bullet. After a hit it bounces while it has bounces left, then pierces while it can, then ends.</summary>
public sealed class Bullet : Behaviour
{
    public const string TemplatePath = "Prefab/bullet/bullet";

    private const float LifeSeconds = 5;
    private const float HitRadius = 0.2f;
    private const float ReboundRadius = 2;

    public Vector2 moveDir;
    public float moveSpeed = 6;
    public float damage;
    public float critChance;
    public float penetrateValue;
    public float reboundValue;

    /// <summary>The chance that a hit sets off a blast.</summary>
    public float explosionValue;

    public List<Soldier> hittedSoldiers = [];

    public void SetDir(Vector2 dir)
    {
        moveDir = dir.Normalized();
        Object.LocalRotation = moveDir.Angle();
    }

    public void HitMonster(Soldier soldier)
    {
        var critical = Rng.Chance(critChance);
        var dealt = critical ? 2 * damage : damage;
        soldier.Hitted(dealt, Factions.Player);

        TextEffect.NewTextEffect(Position, dealt.Text(), critical ? Color.Yellow : Color.White).SetSize(critical ? 0.6f : 0.4f);
        if (Rng.Chance(explosionValue)) Templates.Create("Prefab/stuff/bulletExplosion", position: Position);
    }

    protected override void OnStart() => Remove(LifeSeconds);

    protected override void OnStep()
    {
        Position += moveDir * moveSpeed * Time.Delta;

        foreach (var soldier in UnstruckWithin(HitRadius))
        {
            hittedSoldiers.Add(soldier);
            HitMonster(soldier);
            if (!PassesThrough()) return;
        }
    }

    /// <summary>Spends a bounce or a penetration, or the bullet itself; true when it flies on into the next soldier.</summary>
    private bool PassesThrough()
    {
        if (reboundValue > 0)
        {
            reboundValue--;
            if (UnstruckWithin(ReboundRadius).NearestTo(Position) is { } next) SetDir(next.Position - Position);
            return false;
        }

        if (penetrateValue-- <= 0) Remove();
        return IsAlive;
    }

    private List<Soldier> UnstruckWithin(float radius)
    {
        var soldiers = GameEngine.GetSoldiersInCircle(Position, radius);
        foreach (var struck in hittedSoldiers) soldiers.Remove(struck);
        return soldiers;
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.Shot("projectiles/bullet");
        self.Add<Bullet>();
    }
}
