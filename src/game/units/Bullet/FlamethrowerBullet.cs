/*
 * Burns the enemies inside a cone in front of a soldier and draws the flames. SetTargetDir turns
 * the object, and both the damage and the jet follow that rotation. OnStep times the burns, while
 * OnFrame redraws the tongues from a separate age, so the picture has no bearing on the damage.
 * Set fromSoldier before the first burn or frame, as both read its range.
 */
namespace Veldrun.Game;

/// <summary>A jet of fire that its soldier carries for two seconds. It scorches the enemies in a narrow cone, twice.</summary>
public sealed class FlamethrowerBullet : Behaviour
{
    public const string TemplatePath = "Prefab/bullet/flamethrowerBullet";

    private const float Seconds = 2;
    private const float HalfConeDegrees = 15;
    private const int Tongues = 4;
    private const float TonguesPerSecond = 2.5f;
    private const float NozzleLength = 0.2f;

    private static readonly Sprite Tongue = new("projectiles/flame");

    public Soldier fromSoldier = null!;
    public float timer = 0.5f;
    public float fireSpeed = 1;
    public int factionIndex;
    public TargetType thisTargetType;

    private SpriteField jet = null!;
    private float age;

    public enum TargetType { Soldier, Partition }

    public void SetTargetDir(Vector2 direction)
    {
        Object.Rotation = direction.Angle();
        // Placed after the turn, because turning the parent would swing the raised jet around the
        // feet.
        jet.Position = Position + Missile.ChestHeight;
    }

    public void DealDamage()
    {
        var axis = Vectors.FromAngle(Object.Rotation);
        // The dot product of two unit vectors is the cosine of their angle, so a value above cos
        // 15, about 0.966, lies within 15 degrees of the axis.
        var narrowest = MathF.Cos(float.DegreesToRadians(HalfConeDegrees));
        foreach (var enemy in GameEngine.EnemiesWithin(Position, fromSoldier.attackRange, fromSoldier.factionIndex))
        {
            var direction = fromSoldier.Position.DirectionTo(enemy.Position);
            // An enemy standing exactly on the soldier has no direction and counts as hit.
            var inCone = direction == Vector2.Zero || Vector2.Dot(direction, axis) > narrowest;
            if (inCone) enemy.Hitted(fromSoldier.attackDamage, fromSoldier.factionIndex);
        }
    }

    protected override void OnStart() => Remove(Seconds);

    protected override void OnStep()
    {
        if (timer.Tick(GameClock.Step * fireSpeed)) DealDamage();
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        jet.Items.Clear();
        for (var i = 0; i < Tongues; i++)
        {
            // Each tongue trails the one before by a quarter of the way. At age 0.25 the first
            // three are at 0.625, 0.375 and 0.125; the fourth is at -0.125, not out yet, which
            // ends the loop.
            var travelled = age * TonguesPerSecond - (float)i / Tongues;
            if (travelled < 0) break;

            var share = travelled % 1;
            jet.Items.Add(new(Tongue, new(float.Lerp(NozzleLength, fromSoldier.attackRange, share), 0), float.Lerp(0.35f, 0.95f, share)));
        }
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self) =>
        self.Add(new FlamethrowerBullet { jet = self.AddChild("jet").Add(new SpriteField { SortingOrder = SortingOrders.Effects }) });
}
