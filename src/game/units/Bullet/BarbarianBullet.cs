/*
 * Strikes once, in OnStart, so the faction, damage and soldier have to be set before it runs.
 * Build draws the slash for the base radius, and OnStart scales the whole object to the real one.
 */
namespace Veldrun.Game;

/// <summary>A sweeping blow that hurts every enemy around at once.</summary>
public class BarbarianBullet : Behaviour
{
    public const string TemplatePath = "Prefab/bullet/barbarianBullet";

    protected const float Seconds = 0.5f;
    protected const float BaseRadius = 0.5f;

    public int fromFaction;
    public float damage = 0.5f;
    public Soldier? fromSoldier;
    public float damageRadius;

    protected override void OnStart()
    {
        // Only a player's soldier widens the blow; without a soldier the base radius holds. A
        // bonus of 0.25 gives 0.75, hence a scale of 1.5.
        damageRadius = BaseRadius + (fromSoldier is { IsPlayers: true } ? fromSoldier.damageRadiusAdditional : 0);
        Object.SetScale(damageRadius / BaseRadius);

        foreach (var enemy in GameEngine.EnemiesWithin(Position, damageRadius, fromFaction))
        {
            enemy.Hitted(damage, fromFaction);
            if (enemy.dead && fromFaction == Factions.Player) LevelGoalManager.Instance.BarbarianKillSoldier();
        }
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.Add<BarbarianBullet>();
        self.Add(new PuppetEffect("effects/slash", Seconds, Motion.Pop | Motion.Spin | Motion.Fade)
        {
            Width = 2 * BaseRadius,
            Offset = Missile.ChestHeight,
        });
    }
}
