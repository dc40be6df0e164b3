using static Veldrun.Game.Soldier;

namespace Veldrun.Game;

/// <summary>How the paper figures move. Poses are for a figure that faces right; a positive angle leans it back.</summary>
public static class SoldierPuppet
{
    public const string Attacking = "attacking";
    public const string Shooting = "shooting";
    public const string Standing = "standing";
    public const string AttackingSpeed = "attackingSpeed";
    public const string ArcherAttack = "archer_attacking";

    /// <summary>The phase of an attack at which it lands.</summary>
    public const float Impact = 0.5f;

    /// <summary>The phase at which the wind-up is at its height.</summary>
    private const float WoundUp = 0.38f;

    private const float Hover = 0.16f;

    private static readonly AnimationState Breathe = new("standing", 1.6f, phase => new(Stretch: new(0, 0.02f * Wave(phase))))
    {
        When = Standing,
    };

    private static readonly AnimationState March = Gait(0.5f, bob: 0.035f, tilt: 6);
    private static readonly AnimationState Gallop = Gait(0.42f, bob: 0.055f, tilt: 8);
    private static readonly AnimationState Plod = Gait(0.95f, bob: 0.03f, tilt: 4);
    private static readonly AnimationState Rumble = Gait(0.32f, bob: 0.01f, tilt: 1.5f);
    private static readonly AnimationState Flap =
        new("flying", 0.7f, phase => new(new(0, Hover + 0.04f * Wave(phase)), 4 * Wave(phase + 0.25f)));

    private static readonly AnimationState Lunge = Blow(new(new(-0.04f, 0), 16), new(new(0.11f, 0.01f), -22));
    private static readonly AnimationState Stamp = Blow(new(new(-0.03f, 0.1f), 18), new(new(0.07f, 0), -7, new(0.1f, -0.12f)));
    private static readonly AnimationState Recoil = Blow(new(new(0.02f, 0), -5), new(new(-0.06f, 0), 12));
    private static readonly AnimationState Hurl = Blow(new(new(-0.03f, 0), 9, new(0, -0.08f)), new(new(0.03f, 0.04f), -14));
    private static readonly AnimationState Conjure = Blow(new(new(0, 0.06f), 8, new(-0.04f, 0.08f)), new(new(0.04f, 0), -12));
    private static readonly AnimationState Swell = Blow(new(Stretch: new(0.1f, -0.12f)), new(new(0, 0.05f), 0, new(0.3f, 0.3f)));

    /// <summary>
    /// An archer's arrows come from its own timer, once a second whatever its speed, so this motion only shows the bow drawn and
    /// carries no hit. The bow is drawn twice a cycle, about once a second.
    /// </summary>
    private static readonly AnimationState Draw = Recoil with
    {
        Name = ArcherAttack,
        Seconds = 1.6f,
        PoseAt = phase => Recoil.PoseAt((2 * phase + Impact) % 1),
        Event = null,
    };

    private static readonly AnimationState[] OnFoot = [Lunge, Breathe, March];
    private static readonly AnimationState[] Riding = [Lunge, Breathe, Gallop];
    private static readonly AnimationState[] Heavy = [Stamp, Breathe, Plod];
    private static readonly AnimationState[] Winged = [Flap];
    private static readonly AnimationState[] Bowman = [Draw, Breathe, March];
    private static readonly AnimationState[] Gunner = [Recoil with { When = Shooting }, Recoil, Breathe, March];
    private static readonly AnimationState[] Caster = [Conjure, Breathe, March];
    private static readonly AnimationState[] Sapper = [Swell, Breathe, Gallop];
    private static readonly AnimationState[] Thrower = [Hurl, Breathe, Rumble];
    private static readonly AnimationState[] Crossbow = [Recoil, Breathe, Rumble];

    /// <summary>The motions of a kind, for its <see cref="Animator"/>.</summary>
    public static IReadOnlyList<AnimationState> Of(SoldierType kind) => kind switch
    {
        SoldierType.Knight or SoldierType.Assassin => Riding,
        SoldierType.Fat or SoldierType.Giant or SoldierType.Elephant => Heavy,
        SoldierType.Flying => Winged,
        SoldierType.Archer => Bowman,
        SoldierType.Shooter or SoldierType.Flamethrower => Gunner,
        SoldierType.Wizard => Caster,
        SoldierType.Bomb => Sapper,
        SoldierType.Catapult => Thrower,
        SoldierType.Ballista => Crossbow,
        _ => OnFoot,
    };

    /// <summary>Two hops a cycle, tilting to either side in turn.</summary>
    private static AnimationState Gait(float seconds, float bob, float tilt) =>
        new("marching", seconds, phase => new(new(0, bob * MathF.Abs(Wave(phase))), tilt * Wave(phase + 0.25f)));

    /// <summary>An attack of one second: a slow wind-up, a snap to the strike as it lands, and a return to rest.</summary>
    private static AnimationState Blow(Pose woundUp, Pose strike) =>
        new("attacking", 1, phase => phase switch
        {
            < WoundUp => Blend(default, woundUp, Ease.Out(phase / WoundUp)),
            < Impact => Blend(woundUp, strike, Ease.In((phase - WoundUp) / (Impact - WoundUp))),
            _ => Blend(strike, default, Ease.InOut((phase - Impact) / (1 - Impact))),
        })
        {
            When = Attacking,
            SpeedParameter = AttackingSpeed,
            Event = ("AttackPoint", Impact),
        };

    private static Pose Blend(Pose from, Pose to, float t) =>
        new(Vector2.Lerp(from.Offset, to.Offset, t), float.Lerp(from.Angle, to.Angle, t), Vector2.Lerp(from.Stretch, to.Stretch, t));

    private static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);
}
