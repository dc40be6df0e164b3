/*
 * Fires arrows at enemies near the partition it is attached to. Serve copies the owner's colour,
 * range and rate into the tower, while OnStep looks the partition up again for each shot. After a
 * change of owner the tower therefore picks targets for the new side at once, but keeps its old
 * look and figures until Serve is called.
 */
namespace Veldrun.Game;

/// <summary>The small tower that a relic raises on a captured partition. It shoots for whoever holds that.</summary>
public sealed class ArrowTower : Behaviour
{
    public const string TemplatePath = "Prefab/arrowTower";

    private const float PlainRange = 3;
    private const float PlainRate = 1;

    public float shootRange = PlainRange;

    /// <summary>Shots a second.</summary>
    public float shootSpeed = PlainRate;

    private float shooterTimer;

    /// <summary>Takes the colour and the upgrades of the partition's owner.</summary>
    public void Serve(Partition partition)
    {
        SetTowerColor(partition.factionColor);
        SetData();
    }

    /// <summary>
    /// The tower must already hang below its partition, or it gets the plain figures even when the
    /// player owns it.
    /// </summary>
    public void SetData() => (shootRange, shootSpeed) = Object.FindAbove<Partition>() is { IsPlayers: true }
        ? (DataManager.Instance.arrowTowerRange, DataManager.Instance.arrowTowerShootSpeed)
        : (PlainRange, PlainRate);

    public void SetTowerColor(Color color) => Object.FindBelow<SpriteRenderer>()?.FactionColor = color;

    public void SpawnArrow(Soldier target) =>
        Templates.Create<Arrow>(Arrow.TemplatePath, position: Position + new Vector2(0, 0.2f)).targetSoldier = target;

    protected override void OnStep()
    {
        // The timer runs whether or not anyone is in range, so a shot that finds no target is
        // lost, not saved up.
        if (!shooterTimer.Tick(Time.Delta * shootSpeed) || Object.FindAbove<Partition>() is not { } partition) return;

        if (GameEngine.GetCloestSoldierInRange(Position, shootRange, partition.factionIndex) is { } target) SpawnArrow(target);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.Add(new SpriteRenderer(new Sprite("towers/relicArrowTower")) { Width = 1.1f, SortingOrder = SortingOrders.Figures + 1 });
        self.Add<ArrowTower>();
    }
}
