namespace Veldrun.Game;

/// <summary>The arrow of a small tower. It follows its soldier, and takes him off the map outright.</summary>
public sealed class Arrow : Behaviour
{
    public const string TemplatePath = "Prefab/arrow";

    private const float HitDistance = 0.15f;

    public Soldier? targetSoldier;
    public float flyingSpeed = 5;

    protected override void OnStep()
    {
        if (targetSoldier is not { IsOnField: true })
        {
            Remove();
            return;
        }

        this.FlyToward(targetSoldier.Position, flyingSpeed);
        if (Position.DistanceTo(targetSoldier.Position) >= HitDistance) return;

        targetSoldier.Disappear();
        Remove();
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.Add(new SpriteRenderer(new Sprite("projectiles/arrow")) { SortingOrder = SortingOrders.Effects });
        self.Add<Arrow>();
    }
}
