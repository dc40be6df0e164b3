namespace Veldrun.Game;

/// <summary>
/// A slot tower: it shoots at the nearest hostile soldier. It stands on a slot in tower defence, or on a region of a war map,
/// where it fights for whoever owns the region.
/// </summary>
public class PaperTDTower : Behaviour
{
    protected const string TemplateFolder = "Prefab/paper/td/tower/";

    private const float SearchesPerSecond = 3;
    private const float PictureWidth = 0.72f;

    /// <summary>The share of a building's scale that the tower beside it takes on.</summary>
    private const float ShareOfBuildingScale = 0.8f;

    public Soldier? targetSoldier;
    public float radius;
    public float attackTimer;

    /// <summary>Shots a second.</summary>
    public float attackSpeed = 1;

    public float damage = 1;
    public int factionIndex;

    /// <summary>On a war map: the partition of the tower's region.</summary>
    public Partition? rootPartition;

    private float findTimer;
    private SpriteRenderer? picture;

    protected static bool OnWarMap => GameManager.Instance.thisGameMode == GameManager.GameMode.War;

    /// <summary>The soldier that is shot at. Only a tower that has one shoots.</summary>
    protected Soldier Target => targetSoldier!;

    /// <summary>Stands a tower of that kind at a point of the map.</summary>
    public static PaperTDTower Place(TowerDataSO data, SceneObject? parent, Vector2 position) =>
        Templates.Create<PaperTDTower>(data.towerPrefab, parent, position);

    /// <summary>Sets the radius and the attack speed of the kind.</summary>
    public virtual void LoadData() { }

    public virtual void Shoot()
    {
        var arrow = Templates.Create<ArrowFromSoldier>("Prefab/arrowFromSoldier", position: Position + new Vector2(0, 0.25f));
        (arrow.targetObject, arrow.damage, arrow.factionIndex) = (Target.Object, damage, factionIndex);
    }

    public void FindEnemy()
    {
        TakeSide();
        targetSoldier = factionIndex == Factions.Neutral ? null : GameEngine.GetCloestSoldierInRange(Position, radius, factionIndex);
    }

    protected static void Dress(SceneObject self, PaperTDTower tower, string picture)
    {
        tower.picture = self.Picture(picture, PictureWidth);
        self.Add(tower);
    }

    /// <summary>Makes a projectile with the tower's damage and faction, at the tower unless told otherwise.</summary>
    protected T Launch<T>(string template, Vector2? position = null) where T : PaperTDBullet
    {
        var bullet = Templates.Create<T>(template, position: position ?? Position);
        (bullet.damage, bullet.factionIndex) = (damage, factionIndex);
        return bullet;
    }

    /// <summary>Advances the shot timer by one step, and shoots when it is full.</summary>
    protected void Reload()
    {
        if (!attackTimer.Tick(Time.Delta * attackSpeed)) return;

        Shoot();
        picture?.Object.ShakeScale(0.2f, 0.35f * Shaking.OnThePage, 10);
    }

    protected override void OnStart()
    {
        LoadData();
        TakeSide();
    }

    protected override void OnStep()
    {
        if (!targetSoldier.Exists())
        {
            if (findTimer.Tick(Time.Delta * SearchesPerSecond)) FindEnemy();
            return;
        }

        Reload();
        if (Position.DistanceTo(targetSoldier.Position) > radius) targetSoldier = null;
    }

    /// <summary>A building grows as the camera pulls out, and would hide a tower that did not grow and step aside with it.</summary>
    protected override void OnFrame()
    {
        if (rootPartition == null || picture == null) return;

        var growth = Math.Max(1, ShareOfBuildingScale * rootPartition.Object.Scale.X);
        picture.Width = PictureWidth * growth;
        picture.Object.LocalPosition = (Position - rootPartition.Position) * (growth - 1);
    }

    private void TakeSide()
    {
        factionIndex = OnWarMap ? rootPartition?.factionIndex ?? Factions.Neutral : Factions.Player;
        picture?.FactionColor = ColorManager.Instance.GetColorByFaction(factionIndex);
    }
}
