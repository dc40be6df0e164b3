/*
 * Drifts in a straight line toward where its target stood, strikes the circle around its current
 * place at a steady beat, and is removed after Seconds.
 */
namespace Veldrun.Game;

/// <summary>A slow gust that hurts and slows those within it twice a second.</summary>
public sealed class PaperTDWindBullet : PaperTDBullet
{
    public const string TemplatePath = TemplateFolder + "paperTDWindBullet";

    private const float Seconds = 4;
    private const float StrikesPerSecond = 2;

    public SceneObject targetObject = null!;
    public float moveSpeed = 0.6f;
    public SpriteRenderer windSpriteRenderer = null!;

    /// <summary>
    /// Set once on starting, so the gust does not turn after its target. At a moveSpeed of 0.6 it
    /// covers 2.4 units in its 4 seconds.
    /// </summary>
    private Vector2 dir;
    private float timer;

    public void DealDamage() => HitCircle(effects => effects.Slowed());

    protected override void OnStart()
    {
        (radius, dir) = (0.5f, Position.DirectionTo(targetObject.Position));
        windSpriteRenderer.Object.SetScale(2 * radius);
        windSpriteRenderer.Object.FaceAlong(dir);
        windSpriteRenderer.TweenColor(Color.White.WithAlpha(0.2f), Seconds).Eased(Ease.In);
        Props.Sound("wind", Position);
        Remove(Seconds);
    }

    protected override void OnStep()
    {
        Position += dir * moveSpeed * Time.Delta;
        // The timer counts strikes and not seconds: it grows by 2 a second, so one falls due every
        // half second, about 8 in the gust's life.
        if (timer.Tick(StrikesPerSecond * Time.Delta)) DealDamage();
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var gust = self.Shot("projectiles/wind", 0.8f);
        gust.Bob();
        self.Add(new PaperTDWindBullet { damage = 5, windSpriteRenderer = gust });
    }
}
