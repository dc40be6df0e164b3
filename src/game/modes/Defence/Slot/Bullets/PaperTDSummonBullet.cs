namespace Veldrun.Game;

/// <summary>A sparkle out of which two of the player's soldiers march on the enemy base.</summary>
public sealed class PaperTDSummonBullet : Behaviour
{
    public const string TemplatePath = PaperTDBullet.TemplateFolder + "paperTDSummonBullet";

    private const int Summoned = 2;
    private const float Scatter = 0.2f;

    protected override void OnStart()
    {
        // They are not registered: the level is won when the enemies are gone, whoever else still stands.
        for (var i = 0; i < Summoned; i++)
        {
            var place = Position + Rng.InSquare(Scatter);
            SideModes.March(SoldierTemplates.Footman, place, EnemyBase.instance!.Position, Factions.Player);
        }

        Props.Sound("magic", Position);
        Remove(1);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.AddChild("sparkle").Add(new PuppetEffect("effects/sparkle", 0.8f, Motion.Pop | Motion.Rise | Motion.Fade));
        self.Add<PaperTDSummonBullet>();
    }
}
