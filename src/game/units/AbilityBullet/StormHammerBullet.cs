/*
 * Homes in through SpellBolt, which calls Hit once the hammer is close enough.
 */
namespace Veldrun.Game;

/// <summary>A whirling hammer that stuns.</summary>
public sealed class StormHammerBullet() : SpellBolt(speed: 3, hitDistance: 0.15f)
{
    public const string TemplatePath = "Prefab/bullet/stormHammerBullet";

    /// <summary>
    /// One whole turn, so the last pose matches the first and the whirl can repeat without a jump.
    /// </summary>
    private static readonly AnimationState[] Whirl = [new("whirl", 0.25f, phase => new Pose(Angle: -360 * phase))];

    protected override void Hit(Soldier target)
    {
        // SpellBolt has already called Remove by now, so nothing here may count on a later step.
        Strike(target);
        target.soldierBuffSys.Stuned();
        SpellShows.HammerHit(target.Position);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.Add<StormHammerBullet>();
        self.Add(new SpriteRenderer(new("projectiles/hammer")) { SortingOrder = SortingOrders.Effects });
        self.Add(new Animator(Whirl));
    }
}
