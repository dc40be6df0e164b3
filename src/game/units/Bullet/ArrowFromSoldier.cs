namespace Veldrun.Game;

/// <summary>An arrow of an archer or a tower. It flies on an arc to a point near its target and hits whoever is there.</summary>
public class ArrowFromSoldier : Behaviour
{
    public const string TemplatePath = "Prefab/arrowFromSoldier";

    /// <summary>It aims at where a walking target will be in this many seconds.</summary>
    private const float Lead = 0.35f;

    private const float Scatter = 0.5f;
    private const float HitRadius = 0.5f;
    private const float PartitionHitSquared = 0.4f;
    private const float StuckSeconds = 0.75f;
    private const float TowerDefenceSpeed = 3;
    private const float DamagePerIronHead = 0.35f;
    private const float DamagePerEnhancedTower = 0.15f;

    private static readonly Sprite Plain = new("projectiles/arrow");
    private static readonly Sprite IronHead = new("projectiles/ironArrow");
    private static readonly Curve FlatArc = Curve.Sampled(t => 0.45f * Missile.Arc.Evaluate(t));

    public SceneObject? targetObject;

    /// <summary>The archer; none for a tower's arrow.</summary>
    public Soldier? fromSoldier;

    /// <summary>It has landed.</summary>
    public bool touched;

    public float damage = 1;
    public Vector2 startPos;
    public Vector2 targetPos;

    /// <summary>The share of the flight that lies behind it.</summary>
    public float timer;

    public Curve heightCurve = FlatArc;
    public float heightMax;
    public int factionIndex;

    /// <summary>Flights a second.</summary>
    public float moveSpeed = 2;

    public SpriteRenderer arrowSpriteRenderer = null!;
    public Sprite? ironHeadArrowSprite;

    public static ArrowFromSoldier Shoot(Vector2 from, SceneObject target, float damage, int factionIndex)
    {
        var arrow = Templates.Create<ArrowFromSoldier>(TemplatePath, position: from);
        (arrow.targetObject, arrow.damage, arrow.factionIndex) = (target, damage, factionIndex);
        return arrow;
    }

    /// <summary>Hits the nearest enemy, or else the partitions that it fell on.</summary>
    public virtual void ArrowHitGround()
    {
        if (GameEngine.GetCloestSoldierInRange(Position, HitRadius, factionIndex) is { } enemy)
        {
            enemy.HittedByArrow(damage, factionIndex);
        }
        else if (fromSoldier.Exists() && PartitionsManager.instance is { } map)
        {
            foreach (var partition in map.allPartitions)
            {
                if (Position.SquaredDistanceTo(partition.Position) < PartitionHitSquared) partition.HittedBySoldier(fromSoldier, damage);
            }
        }
    }

    protected override void OnStart()
    {
        // A target that has just fallen still knows where it stood.
        startPos = Position;
        targetPos = targetObject?.Position ?? startPos;
        if (targetObject?.Find<Soldier>() is { thisSoldierState: Soldier.SoldierState.Walking } walker)
        {
            targetPos += Lead * walker.agent.Velocity;
        }

        targetPos.X += (Rng.Value - 0.5f) * Scatter;

        heightMax = Math.Min(1, startPos.DistanceTo(targetPos));
        if (GameManager.Instance.thisGameMode == GameManager.GameMode.TD) moveSpeed = TowerDefenceSpeed;
        if (factionIndex == Factions.Player) ApplyRelics();
        Position = PlaceAt(0);
        Object.LocalRotation = (PlaceAt(GameClock.Step) - Position).Angle();
    }

    protected override void OnStep()
    {
        timer += GameClock.Step * moveSpeed;
        var place = PlaceAt(timer);
        Object.LocalRotation = (place - Position).Angle();
        Position = place;
        if (timer < 1) return;

        (touched, Enabled) = (true, false);
        arrowSpriteRenderer.SortingOrder = SortingOrders.Marks;
        Remove(StuckSeconds);
        ArrowHitGround();
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self) =>
        self.Add(new ArrowFromSoldier { arrowSpriteRenderer = Missile.Dress(self, Plain), ironHeadArrowSprite = IronHead });

    private Vector2 PlaceAt(float progress) => Missile.OnArc(startPos, targetPos, heightCurve, heightMax, progress);

    private void ApplyRelics()
    {
        var relics = RelicDataManager.Instance;
        if (relics.ironArrowheadsCount > 0 && ironHeadArrowSprite != null) arrowSpriteRenderer.Sprite = ironHeadArrowSprite;
        damage *= (1 + DamagePerIronHead * relics.ironArrowheadsCount) * (1 + DamagePerEnhancedTower * relics.enhancedArrowTowerCount);
    }
}
