namespace Veldrun.Game;

/// <summary>A bolt that flies straight for a second and hits each enemy on its way once.</summary>
public sealed class BallistaBullet : Behaviour
{
    public const string TemplatePath = "Prefab/bullet/ballistaBullet";

    private const float Seconds = 1;
    private const float CheckInterval = 0.2f;

    private static readonly Sprite Bolt = new("projectiles/ballistaBolt");

    public Vector2 moveDir;

    /// <summary>Slow enough for the circles of its checks to overlap, so that it skips nobody in a line.</summary>
    public float moveSpeed = 1.7f;

    public float bulletRadius = 0.2f;
    public float damage;
    public int fromFaction;
    public readonly List<Soldier> hittedSoldiers = [];

    private SceneObject picture = null!;

    public void CheckDamage()
    {
        foreach (var enemy in GameEngine.EnemiesWithin(Position, bulletRadius, fromFaction))
        {
            if (hittedSoldiers.Contains(enemy)) continue;

            hittedSoldiers.Add(enemy);
            enemy.Hitted(damage, fromFaction);
        }
    }

    protected override void OnStart()
    {
        picture.LocalRotation = moveDir.Angle();
        Run(PierceIE());
        Remove(Seconds);
    }

    protected override void OnStep()
    {
        moveDir = moveDir.Normalized();
        Position += GameClock.Step * moveSpeed * moveDir;
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self) =>
        self.Add(new BallistaBullet { picture = Missile.Dress(self.AddChild("bolt", Missile.ChestHeight), Bolt).Object });

    private IEnumerator<Wait> PierceIE()
    {
        yield return Wait.Seconds(CheckInterval / 2);
        while (true)
        {
            CheckDamage();
            yield return Wait.Seconds(CheckInterval);
        }
    }
}
