/*
 * Strikes one soldier per pulse and draws the bolt as a line that grows by one point with each
 * hit. startPos and hittedEnemiesList carry the chain from pulse to pulse, and End thins the line
 * out before the spell goes.
 */
namespace Veldrun.Game;

/// <summary>Lightning that leaps through up to seven soldiers of its circle, each time to the nearest that it has not hit.</summary>
public sealed class AbilityBulletLightingChain() : PulsingSpell(pulsesPerSecond: 20, pulses: 7)
{
    public const string TemplatePath = "Prefab/abilityBullet/abilityBulletLightingChain";

    private const float StrikeSeconds = 0.1f;
    private const float LingerSeconds = 1;

    public List<Soldier> hittedEnemiesList = [];

    /// <summary>Where the next leap starts.</summary>
    public Vector2 startPos;

    public Line lightingLine = null!;

    protected override void OnStart()
    {
        base.OnStart();
        startPos = Position;
        lightingLine.SetPoints(Vector2.Zero, Vector2.Zero);
        SpellShows.Thundercloud(Position, radius);
    }

    protected override void Pulse()
    {
        // The circle stays where the spell was cast; only the point from which the nearest is
        // measured moves along. With nobody left, the pulse passes without effect.
        var victim = SoldiersInRange().Except(hittedEnemiesList).NearestTo(startPos);
        if (victim == null) return;

        startPos = victim.Position;
        hittedEnemiesList.Add(victim);
        // Points are relative to the spell: cast at (3, 2), a hit at (4, 4) adds (1, 2).
        lightingLine.Points.Add(startPos - Position);
        Strike(victim);
        victim.soldierBuffSys.Slowed();
        Templates.Create(SpellShows.LightningStrikePath, Object, startPos).Remove(StrikeSeconds);
    }

    protected override void End()
    {
        var width = lightingLine.Width;
        // The width reaches 0 just as the removal falls due.
        Object.Tween("die down", LingerSeconds, t => lightingLine.Width = width * (1 - t)).Eased(Ease.In);
        Remove(LingerSeconds);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add<AbilityBulletLightingChain>().lightingLine =
        self.Add(new Line(0.07f) { Color = Color.FromHex("#ffe680"), Border = Palette.Ink, SortingOrder = SortingOrders.Effects + 1 });
}
