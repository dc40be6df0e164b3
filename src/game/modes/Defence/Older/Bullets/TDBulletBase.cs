/*
 * Moves a projectile, deals its damage and removes it. A tower creates it from a template, sets
 * damage and radius, and then calls one SetTarget method, which picks the flight mode. Soldier
 * mode homes in and hits once, Dir mode flies straight and hits what it touches, and Pos mode
 * flies to a point and calls Explosion there. Whatever the mode, OnStart limits its life to five
 * seconds.
 */
namespace Veldrun.Game;

/// <summary>The projectile of an older tower. It follows a soldier, flies a straight line, or bursts at a point.</summary>
public abstract class TDBulletBase : Behaviour
{
    protected const string TemplateFolder = "Prefab/tdBullet/";

    private const float LifeSeconds = 5;
    private const float BurstSeconds = 0.5f;
    private const float Reach = 0.2f;
    private const float ContactRadius = 0.1f;

    public enum BulletType
    {
        Soldier,
        Dir,
        Pos,
    }

    public BulletType thisBulletType;
    public Soldier? targetSoldier;
    public Vector2 moveDir;
    public Vector2 targetPos;
    public float moveSpeed = 5;
    public float damage;
    public float radius;

    private bool explosioned;
    private string? launchSound;

    protected SpriteRenderer Picture => Object.FindBelow<SpriteRenderer>()!;

    public void SetTargetSoldier(Soldier soldier) => (thisBulletType, targetSoldier) = (BulletType.Soldier, soldier);

    public void SetTargetPos(Vector2 position) => (thisBulletType, targetPos) = (BulletType.Pos, position);

    public void SetTargetDir(Vector2 dir)
    {
        (thisBulletType, moveDir) = (BulletType.Dir, dir.Normalized());
        Object.LocalRotation = moveDir.Angle();
        // Only this mode hits by contact. The check keeps a second call from adding another
        // trigger, which would double the damage.
        if (Object.Find<ContactTrigger>() == null) Object.Add(new ContactTrigger(ContactRadius, Pierce));
    }

    /// <summary>
    /// Called once on arrival in Pos mode. A kind that does not override it does no harm there.
    /// </summary>
    public virtual void Explosion() { }

    public void DamageMonstersInCircle(Vector2 pos, float radius, float damage) =>
        Physics.OverlapCircle<Soldier>(pos, radius).HitAll(damage, Factions.Player);

    public void SetBulletSelfSize(float size) => Picture.Object.SetScale(size);

    protected static void Dress(SceneObject self, TDBulletBase bullet, string picture, string sound)
    {
        self.Shot(picture);
        self.Add(bullet).launchSound = sound;
    }

    /// <summary>Hurts the circle, and turns the projectile into a fading picture as wide as that.</summary>
    protected void BurstInto(string picture)
    {
        // The damage falls at once and only once; what follows is just the picture.
        DamageMonstersInCircle(Position, radius, damage);
        (Picture.Sprite, Picture.Width, Object.LocalRotation) = (new(picture), 1, 0);
        // The picture has been set to a width of 1, so the scale equals the diameter: a radius of
        // 0.8 gives a picture 1.6 wide.
        SetBulletSelfSize(2 * radius);
        Picture.TweenColor(Color.White.WithAlpha(0), BurstSeconds);
        Props.Sound("burst", Position);
    }

    protected override void OnStart()
    {
        // Ends shots that never arrive. In Dir mode, at the default speed of 5, this allows a
        // flight of about 25 units.
        Remove(LifeSeconds);
        if (launchSound != null) Props.Sound(launchSound, Position);
    }

    protected override void OnStep()
    {
        if (thisBulletType == BulletType.Soldier) Follow();
        else if (thisBulletType == BulletType.Dir) Position += moveDir * moveSpeed * Time.Delta;
        else if (!explosioned) FlyToBurst();
    }

    private void Follow()
    {
        if (targetSoldier.Exists() && Position.DistanceTo(targetSoldier.Position) >= Reach)
        {
            this.FlyToward(targetSoldier.Position, moveSpeed);
            return;
        }

        // Reached when the target is within 0.2 units or no longer exists. In the second case the
        // shot vanishes without doing damage.
        Remove();
        if (targetSoldier.Exists()) targetSoldier.Hitted(damage, Factions.Player);
    }

    private void FlyToBurst()
    {
        if (Position.DistanceTo(targetPos) >= Reach)
        {
            this.FlyToward(targetPos, moveSpeed);
            return;
        }

        // The object stays for another half second while its picture fades, and this flag keeps
        // OnStep from bursting it again on each step.
        explosioned = true;
        Explosion();
        Remove(BurstSeconds);
    }

    /// <summary>
    /// The projectile is not removed here, so it flies on and can hurt further soldiers. Colliders
    /// without a soldier are ignored.
    /// </summary>
    private void Pierce(Collider touched) => touched.Object.Find<Soldier>()?.Hitted(damage, Factions.Player);
}
