/*
 * Flies a stone along an arc to a fixed point and does its damage there, once. OnStart takes the
 * launch point and, for the player's faction, widens the blast; OnStep then advances timer to 1
 * and calls HitGround on the step after that. Set factionIndex and fromSoldier before OnStart,
 * which reads them for the radius.
 */
namespace Veldrun.Game;

/// <summary>A catapult's stone. It crushes whatever is where it lands, friend or foe.</summary>
public sealed class CatapultBullet : Behaviour
{
    public const string TemplatePath = "Prefab/stuff/catapultBullet";

    private const float Scatter = 0.25f;
    private const int GarrisonKills = 15;
    /// <summary>
    /// Degrees over the whole flight, so one and a half turns; halfway the stone stands at -270.
    /// </summary>
    private const float SpinPerFlight = -540;

    private static readonly Sprite Stone = new("projectiles/stone");

    public Vector2 startPos;
    public Vector2 targetPos;

    /// <summary>The share of the flight that lies behind it.</summary>
    public float timer;

    public Curve heightCurve = Missile.Arc;
    public float heightMax = 0.9f;
    public bool hitGround;
    public float flyingSpeed = 1;
    public int factionIndex;
    public float damageRadius = 0.5f;
    public float damageValue = 2;
    public Soldier? fromSoldier;

    /// <summary>Aims at a point, give or take a little.</summary>
    public void SetTargetPos(Vector2 position) => targetPos = position + Rng.InSquare(Scatter);

    public void HitGround()
    {
        foreach (var soldier in GameEngine.SoldiersWithin(Position, damageRadius)) soldier.Hitted(damageValue, factionIndex);
        // Without a PartitionsManager the list is empty, and the stone hurts only soldiers.
        foreach (var partition in PartitionsManager.instance?.allPartitions ?? [])
        {
            if (Position.DistanceTo(partition.Position) < damageRadius) partition.HittedByBomb(GarrisonKills);
        }

        Remove(0.1f);
        var ring = Templates.Create<DamageRange>(DamageRange.TemplatePath, position: Position);
        ring.ShowCircle(damageRadius);
        ring.Remove(DamageRange.Seconds);
        AudioManager.Instance.PlayClip("stone", Position);
    }

    protected override void OnStart()
    {
        startPos = Position;
        if (factionIndex != Factions.Player) return;

        var training = DataManager.Instance;
        // The soldier's bonus comes before the training factor, so training enlarges it too: 0.5
        // with a bonus of 0.1 and a factor of 1.2 gives 0.72.
        damageRadius += fromSoldier?.damageRadiusAdditional ?? 0;
        if (training.trainingCatapultExplosionRadiusLevel > 0) damageRadius *= training.trainingCatapultExplosionRadiusValue;
    }

    protected override void OnStep()
    {
        if (timer < 1)
        {
            // Progress ignores distance, so far and near throws take equally long. The last step
            // may pass 1, which OnArc clamps to the end of the arc.
            timer += GameClock.Step * flyingSpeed;
            Position = Missile.OnArc(startPos, targetPos, heightCurve, heightMax, timer);
            Object.LocalRotation = SpinPerFlight * timer;
        }
        else if (!hitGround)
        {
            hitGround = true;
            HitGround();
        }
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        Missile.Dress(self, Stone);
        self.Add<CatapultBullet>();
    }
}
