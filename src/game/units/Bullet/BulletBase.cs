/*
 * Steers a bolt towards a soldier or a partition, step by step, and removes it once it has hit or
 * has nothing left to hit. OnStep picks the hunt by thisTargetType, and both hunts move through
 * Reaches, which also decides the hit. A subclass can change what a hit does to a soldier by
 * overriding HitSoldier.
 */
namespace Veldrun.Game;

/// <summary>A bolt that homes in on a soldier or a partition.</summary>
public class BulletBase : Behaviour
{
    /// <summary>
    /// Compared with a squared distance, so the bolt hits within about 0.32 of the point, the root
    /// of 0.1.
    /// </summary>
    private const float HitSquared = 0.1f;
    private const float SearchRadius = 2;
    private const float GarrisonKillChance = 0.3f;

    /// <summary>How long it stays in sight after its hit.</summary>
    protected const float LingerSeconds = 0.2f;

    public Soldier? targetSoldier;
    public Partition? targetPartition;
    public float moveSpeed = 1;
    public float damage;
    public int fromFaction;
    public TargetType thisTargetType;

    /// <summary>It has hit.</summary>
    public bool dealDamage;

    public enum TargetType { Soldier, Partition }

    public virtual void HitSoldier(Soldier soldier, float damage, int fromFaction) => soldier.Hitted(damage, fromFaction);

    public void FindTarget() => targetSoldier = GameEngine.EnemiesWithin(Position, SearchRadius, fromFaction).Nearest();

    public void MoveTo(Vector2 position) => Position += GameClock.Step * moveSpeed * Position.DirectionTo(position);

    protected override void OnStep()
    {
        // After hitting a soldier the bolt lingers for LingerSeconds; this keeps it from moving or
        // hitting again meanwhile.
        if (dealDamage) return;

        if (thisTargetType == TargetType.Soldier) HuntSoldier();
        else HuntPartition();
    }

    private void HuntSoldier()
    {
        // A target that is missing or off the field is replaced by the nearest enemy around the
        // bolt itself.
        if (targetSoldier is not { IsOnField: true }) FindTarget();
        if (targetSoldier == null)
        {
            Remove();
        }
        else if (Reaches(targetSoldier.Position))
        {
            dealDamage = true;
            HitSoldier(targetSoldier, damage, fromFaction);
            Remove(LingerSeconds);
        }
    }

    private void HuntPartition()
    {
        if (!targetPartition.Exists())
        {
            Remove();
        }
        else if (Reaches(targetPartition.Position))
        {
            Remove();
            // The bolt's damage plays no part here: a hit kills one of the garrison with a chance
            // of 0.3, and otherwise reports 0 kills.
            targetPartition.HittedByFaction(Rng.Chance(GarrisonKillChance) ? 1 : 0, fromFaction);
        }
    }

    /// <summary>Flies one step, and tells whether that brought it to the point.</summary>
    private bool Reaches(Vector2 point)
    {
        MoveTo(point);
        return Position.SquaredDistanceTo(point) < HitSquared;
    }
}
