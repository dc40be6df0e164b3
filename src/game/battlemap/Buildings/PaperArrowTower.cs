/*
 * Alternates between searching for a soldier and shooting at him. RaiseBeside attaches the tower
 * to its partition, and OnStart hands that partition over after a short delay, until which OnStep
 * does nothing. From then on OnStep shoots while the target is on the field and otherwise calls
 * CheckTarget, which also refreshes range and rate. Shoot clears a target it can no longer use,
 * and that leads back to searching.
 */
namespace Veldrun.Game;

/// <summary>A quick little tower beside a partition. It shoots for whoever holds the partition, and rests while nobody does.</summary>
public class PaperArrowTower : Behaviour
{
    public const string TemplatePath = "Prefab/paper/paperArrowTower";

    private const float DistanceFromPartition = 0.5f;
    private const float SetUpSeconds = 1;
    private const float SearchesPerSecond = 2;
    private const float PlainRadius = 3;
    private const float PlainAttackSpeed = 3;
    private const float RadiusPerBetterView = 0.2f;
    private const float SpeedPerEnhancedTower = 0.35f;
    private const float ArrowDamage = 50;

    private static readonly Sprite Picture = new("towers/relicArrowTower");
    private static readonly Vector2 Loophole = new(0, 0.2f);

    public Soldier? targetSoldier;
    public float checkTimer;
    public float attackTimer;

    /// <summary>Shots a second.</summary>
    public float attackSpeed = 1;

    /// <summary>None until the tower is set up.</summary>
    public Partition? currentPartition;

    public float radius = PlainRadius;

    private SpriteRenderer picture = null!;

    public static void RaiseBeside(Partition partition) =>
        Templates.Create(TemplatePath, partition.Object, partition.Position + DistanceFromPartition * Rng.Direction());

    /// <summary>Takes on the owner's upgrades and picks the nearest enemy.</summary>
    public void CheckTarget()
    {
        if (currentPartition == null) return;

        (radius, attackSpeed) = (PlainRadius, PlainAttackSpeed);
        // Upgrades count for the player alone. Level 2 of the view upgrade gives a radius of 3 +
        // 0.4 = 3.4, and two enhanced towers give 3 × 1.7 = 5.1 shots a second. Since this runs
        // only between targets, a new upgrade waits until the present target is gone.
        if (currentPartition.IsPlayers)
        {
            radius += RadiusPerBetterView * PaperDataManager.Instance.GetUpgradeTreeLevel("-3 -1 better view");
            attackSpeed *= 1 + SpeedPerEnhancedTower * RelicDataManager.Instance.enhancedArrowTowerCount;
        }

        targetSoldier = GameEngine.EnemiesWithin(Position, radius, currentPartition.factionIndex).Nearest();
    }

    /// <summary>Shoots at the target, or lets it go when it is out of range or the tower has changed to its side.</summary>
    public virtual void Shoot()
    {
        if (targetSoldier == null || currentPartition is not { factionIndex: var faction }) return;

        if (Position.DistanceTo(targetSoldier.Position) > radius
            || PaperFactionAllyManager.Instance.IsFriendlyForces(faction, targetSoldier.factionIndex))
        {
            // With no target, the next step takes the search branch; this shot is spent without an
            // arrow.
            targetSoldier = null;
            return;
        }

        ArrowFromSoldier.Shoot(Position + Loophole, targetSoldier.Object, ArrowDamage, faction);
        if (faction == Factions.Player) LevelGoalManager.Instance.ArrowTowerShoot();
    }

    protected override void OnStart()
    {
        var partition = Object.Parent?.FindBelow<Partition>();
        if (partition != null) picture.FactionColor = partition.factionColor;
        // The partition is kept, not its faction, so a capture during the delay is respected. If
        // none was found, the tower stays idle for good.
        AfterReal(SetUpSeconds, () => (currentPartition, attackSpeed) = (partition, PlainAttackSpeed));
    }

    protected override void OnStep()
    {
        // While the partition is neutral neither timer advances, and the colour stays that of the
        // last owner.
        if (currentPartition is not { IsNeutral: false }) return;

        picture.FactionColor = currentPartition.factionColor;
        if (targetSoldier is { IsOnField: true })
        {
            if (attackTimer.Tick(Time.Delta * attackSpeed)) Shoot();
        }
        else if (checkTimer.Tick(Time.Delta * SearchesPerSecond))
        {
            CheckTarget();
        }
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add(new PaperArrowTower
    {
        picture = self.Add(new SpriteRenderer(Picture) { Width = 0.6f, SortingOrder = SortingOrders.Figures + 1 }),
    });
}
