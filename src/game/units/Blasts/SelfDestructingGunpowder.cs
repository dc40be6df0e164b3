namespace Veldrun.Game;

/// <summary>The relic's blast at a partition that the player loses. Nothing is left of any soldier in it, friend or foe.</summary>
public sealed class SelfDestructingGunpowder : Behaviour
{
    public const string TemplatePath = "Prefab/selfDestructingGunpowder";

    private const float Seconds = 1;

    public float radius;
    public SpriteRenderer explosionSpriteRenderer = null!;

    protected override void OnStart()
    {
        radius = RelicDataManager.Instance.selfDestructingGunpowderCount;
        explosionSpriteRenderer.Object.SetScale(2 * radius);
        Remove(Seconds);
        AudioManager.Instance.PlayClip("explosion", Position);

        // It can reach farther than the grid of soldiers sees.
        foreach (var soldier in Physics.OverlapCircle<Soldier>(Position, radius)) soldier.Disappear();
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self) =>
        self.Add(new SelfDestructingGunpowder { explosionSpriteRenderer = Fireball.AddTo(self, Seconds) });
}
