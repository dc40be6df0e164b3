/*
 * Runs a tower: it loads its figures, waits for a soldier in range and fires. OnStart reads
 * towerDataSO, which must be set by then, and adds the range circle and the plinth. OnStep charges
 * the timer and calls Shoot, which each kind overrides to launch its own projectile and choose how
 * it is aimed. BuildCompleted is called once, when the player puts the tower down.
 */
namespace Veldrun.Game;

/// <summary>The arrow tower of the older tower defence, and the base of the kinds that fire something else.</summary>
public class TDTowerBase : Behaviour
{
    protected const string TemplateFolder = "Prefab/tdTower/";

    private const string PlinthPath = "Prefab/towerBase";
    private const float Footprint = 0.7f;

    public SpriteRenderer towerSpriteRenderer = null!;
    public float timer;
    public TowerDataSO towerDataSO = null!;

    /// <summary>Shots a second.</summary>
    public float shootSpeed = 1;

    public float damage;
    public float radius;
    public TowerAttackRangeDisplay rangeDisplay = null!;

    public virtual void Shoot()
    {
        if (CloestSoldier() is { } target) Launch(TDArrow.TemplatePath).SetTargetSoldier(target);
    }

    /// <summary>
    /// Null when no soldier is within the radius, which both OnStep and Shoot rely on.
    /// </summary>
    public Soldier? CloestSoldier() => Physics.OverlapCircle<Soldier>(Position, radius).NearestTo(Position);

    public void SetTowerBase() => Templates.Create(PlinthPath, Object);

    public void SetColor(Color color) => towerSpriteRenderer.Color = color;

    /// <summary>The tower has been put down and paid for.</summary>
    public void BuildCompleted()
    {
        // The circle is created in OnStart, so the tower must have started before it can be
        // completed.
        rangeDisplay.Hidden();
        // Building one kind can unlock the next; a kind without a successor unlocks nothing.
        if (towerDataSO.unlockTargetTowerDataSO is { } next) TowerUnlockManager.Instance.TryUnlockNewTower(next.title);
        Props.Burst("effects/dust", Position, 0.8f);
        Props.Sound("build", Position);
    }

    protected static void Dress(SceneObject self, TDTowerBase tower, string picture)
    {
        tower.towerSpriteRenderer = self.Picture(picture, 0.62f);
        tower.towerSpriteRenderer.Object.LocalPosition = new(0, 0.03f);
        // TowerBuildPanel finds towers by this collider when it checks for free ground.
        self.Add(new BoxCollider(new(Footprint)));
        self.Add(tower);
    }

    /// <summary>Makes a projectile at the tower, with the tower's damage.</summary>
    protected TDBulletBase Launch(string template, float blastRadius = 0)
    {
        var bullet = Templates.Create<TDBulletBase>(template, position: Position);
        (bullet.damage, bullet.radius) = (damage, blastRadius);
        return bullet;
    }

    protected override void OnStart()
    {
        damage = towerDataSO.damage;
        // The global factors are read once, so a later change does not reach a tower that has
        // already started. A radius of 2 with a factor of 1.5 gives 3.
        radius = towerDataSO.radius * DataManager.Instance.tdTowerRangeValue;
        shootSpeed = towerDataSO.shootSpeed * DataManager.Instance.tdAttackSpeedValue;
        rangeDisplay = Templates.Create<TowerAttackRangeDisplay>(TowerAttackRangeDisplay.TemplatePath, Object);
        rangeDisplay.RenderRange(radius);
        SetTowerBase();
    }

    protected override void OnStep()
    {
        if (!SideModes.InPlay) return;

        // The timer counts shots, not seconds: at a shootSpeed of 2 it reaches 1 after half a
        // second.
        timer += Time.Delta * shootSpeed;
        // Without a target the timer keeps its charge, so the first soldier to come into range is
        // shot at without delay.
        if (timer < 1 || CloestSoldier() == null) return;

        // Any surplus is dropped, so a tower that idled for ten seconds fires one shot and not
        // ten.
        timer = 0;
        Shoot();
        towerSpriteRenderer.Object.ShakeScale(0.2f, 0.35f * Shaking.OnThePage, 10);
    }

    [Template(TemplateFolder + "arrowTower")]
    private static void Build(SceneObject self) => Dress(self, new TDTowerBase(), "towers/oldArrow");

    [Template(PlinthPath)]
    private static void BuildPlinth(SceneObject self) => self.Picture("modes/towerPlinth", order: SortingOrders.Marks);
}
