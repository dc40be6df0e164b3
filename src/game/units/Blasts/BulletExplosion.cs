/*
 * Does its work at once in OnStart: it books its removal, sizes the fireball and hurts the
 * soldiers in range a single time. The 0.2 seconds only decide how long it is seen. A different
 * radius has to be set before then.
 */
namespace Veldrun.Game;

/// <summary>The small blast of an exploding bullet from the hero's gun.</summary>
public sealed class BulletExplosion : Behaviour
{
    public const string TemplatePath = "Prefab/stuff/bulletExplosion";

    private const float Seconds = 0.2f;
    private const float Damage = 0.5f;
    private const float TextSize = 0.4f;

    public SpriteRenderer explosionSpriteRenderer = null!;
    public float radius = 0.4f;

    /// <summary>
    /// The fireball is one unit wide at scale 1, so twice the radius makes it match the area hit:
    /// 0.8 for a radius of 0.4.
    /// </summary>
    public void SetSpriteRenderer() => explosionSpriteRenderer.Object.SetScale(2 * radius);

    protected override void OnStart()
    {
        Remove(Seconds);
        SetSpriteRenderer();
        foreach (var soldier in GameEngine.SoldiersWithin(Position, radius))
        {
            soldier.Hitted(Damage, Factions.Player);
            TextEffect.NewTextEffect(soldier.Position, Damage.Text(), Color.White).SetSize(TextSize);
        }
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self) =>
        self.Add(new BulletExplosion { explosionSpriteRenderer = Fireball.AddTo(self, Seconds) });
}
