/*
 * Builds the look of each spell from short-lived motes. A show takes a point, often with a radius
 * or a length in seconds, and plays motes whose delays are worked out beforehand, since nothing
 * here waits for another mote to land. The shared motes at the top are records, so a show changes
 * a copy and leaves them as they are. Wash, Ripples, Clouds and Falling make the pieces that
 * recur, while Swell, Slam and Flicker shape them over their life. The template builders attach a
 * Cue instead, which plays its show once its object starts.
 */
namespace Veldrun.Game;

/// <summary>What the spells, the items and a hero's new level look like. Nothing here touches the battle.</summary>
public static class SpellShows
{
    public const string GoldenKillPath = "Prefab/effect/goldenFingerKillEffect";
    public const string LightningStrikePath = "Prefab/effect/lightningStrike";
    public const string UpgradePath = "Prefab/effect/upgradeEffect";

    private static readonly Color Ember = Color.FromHex("#f07f3c");
    private static readonly Color Ice = Color.FromHex("#d6f1fb");
    private static readonly Color Water = Color.FromHex("#6cc3ea");
    private static readonly Color Thunder = Color.FromHex("#77739c");

    private static readonly Mote Sparkle = new("effects/sparkle", 0.28f, 0.6f) { Spin = 90 };
    /// <summary>
    /// Meant for Strew, which keeps this rise. Burst replaces To with its own direction, so the
    /// rise would be lost there.
    /// </summary>
    private static readonly Mote RisingSparkle = Sparkle with { To = new(0, 0.7f), Seconds = 0.8f };
    private static readonly Mote Flake = new("effects/snowflake", 0.24f, 0.7f) { Spin = 160 };
    private static readonly Mote Dust = new("effects/dust", 0.45f, 0.55f);
    /// <summary>
    /// Keeps one size, as a mark on the ground has to. The default opacity leaves it whole for 65%
    /// of its life, about 1.6 of the 2.5 seconds, and then fades it.
    /// </summary>
    private static readonly Mote Scorch = new("effects/scorch", 0.7f, 2.5f) { Size = Mote.Steady, SortingOrder = SortingOrders.Marks };

    /// <summary>Meteors that land in so many seconds, burst, and leave the ground burning.</summary>
    public static void Meteors(Vector2 at, float radius, float seconds)
    {
        Wash(at, radius, Ember, 3 * seconds);
        foreach (var spot in Mote.Spots(at, 4, radius * 0.9f))
        {
            var delay = CosmeticRng.Range(0, seconds / 2);
            // A mote's life begins when its delay is over, so the meteor lands at delay + seconds.
            // With seconds = 1 and a delay of 0.5 that is 1.5, and the explosion, scorch, fire and
            // smoke all count from there.
            var impact = delay + seconds;
            Falling("projectiles/fireball", 0.7f, seconds, from: new(1.3f, 2.6f), delay).Play(spot);
            new Mote("effects/explosion", 0.8f, 0.3f) { Delay = impact, Spin = 40 }.Play(spot);
            (Scorch with { Delay = impact }).Play(spot);
            new Mote("effects/fire", 0.36f, 0.8f) { Delay = impact + 0.1f, SortingOrder = SortingOrders.Figures }.Play(spot);
            new Mote("effects/smoke", 0.3f, 0.7f) { Delay = impact + 0.4f, To = new(-0.15f, 0.8f), Spin = 70 }.Play(spot);
        }
    }

    /// <summary>Clouds that gather and snow for so many seconds.</summary>
    public static void Blizzard(Vector2 at, float radius, float seconds)
    {
        // The last flake may start at the very end of the snowfall and lives 0.7 seconds more, so
        // the ground stays white for a second longer.
        Wash(at, radius, Color.White, seconds + 1);
        Clouds(at, Ice, seconds + 0.6f);
        (Flake with { From = new(0.2f, 1.3f), Pace = Ease.Linear }).Strew(at, 70, radius, seconds);
    }

    /// <summary>Icicles that land in so many seconds.</summary>
    public static void Hail(Vector2 at, float radius, float seconds)
    {
        const float Fall = 0.2f;
        foreach (var spot in Mote.Spots(at, 5, radius * 0.9f))
        {
            // Sets off 0.2 seconds early, to land just as the frost appears: with seconds = 1 it
            // waits 0.8. Below 0.2 the delay turns negative, which Play treats as none, and the
            // icicle would land after its frost.
            Falling("projectiles/iceShard", 0.5f, Fall, from: new(0.25f, 1.4f), delay: seconds - Fall).Play(spot);
            new Mote("effects/frost", 0.28f, 0.6f) { Delay = seconds, SortingOrder = SortingOrders.Figures }.Play(spot);
        }
    }

    /// <summary>Crystals that shoot out of the ground in a wave from the middle.</summary>
    public static void Frost(Vector2 at, float radius)
    {
        Wash(at, radius, Ice, 1.6f);
        Ripples(at, radius, Color.White, 2);
        Flake.Burst(at, 12, radius * 1.4f);
        foreach (var spot in Mote.Spots(at, 16, radius))
        {
            // Near 0 in the middle and near 1 at the rim, which makes the wave: a crystal halfway
            // out waits 0.1 seconds and is 0.65 wide. Its tilt grows with the sideways distance,
            // to at most 25 degrees, with opposite signs left and right. The radius must be above
            // zero, as it divides here.
            var outwards = spot.DistanceTo(at) / radius;
            var crystal = new Mote("effects/frost", float.Lerp(0.95f, 0.35f, outwards), 1.1f) { SortingOrder = SortingOrders.Figures };
            (crystal with { Delay = 0.2f * outwards, Angle = 25 * (at.X - spot.X) / radius }).Play(spot);
        }
    }

    public static void Thundercloud(Vector2 at, float radius)
    {
        Wash(at, radius, Thunder, 1.4f);
        Clouds(at, Thunder, 1.4f);
        new Mote("effects/lightningStrike", 2, 0.45f) { Size = Mote.Steady, Opacity = Flicker }.Play(at);
    }

    /// <summary>A great hammer that comes down and sends out a shock.</summary>
    public static void HammerBlow(Vector2 at, float radius)
    {
        // Slam ends the swing after a seventh of the 0.8 seconds, about 0.11, which is why scorch
        // and dust wait 0.12. The turn follows the same pace, so the hammer comes to rest at 80 -
        // 85 = -5 degrees.
        new Mote("projectiles/hammer", 1.5f, 0.8f)
        {
            From = new(-0.8f, 1.2f), To = new(-0.45f, 0.45f), Angle = 80, Spin = -85, Pace = Slam, Size = Mote.Steady,
        }.Play(at);
        Wash(at, radius, Thunder, 0.9f);
        Ripples(at, radius, Palette.Gold, 2);
        (Scorch with { Width = 1.3f, Delay = 0.12f }).Play(at);
        (Dust with { Delay = 0.12f }).Burst(at, 8, radius * 1.1f);
    }

    public static void HammerHit(Vector2 at)
    {
        new Mote("effects/hit", 0.55f, 0.3f) { Tint = Palette.Gold, Spin = 50 }.Play(at);
        Sparkle.Burst(at, 3, 0.4f);
    }

    public static void Fountain(Vector2 at)
    {
        Wash(at, 0.6f, Water, 1.2f);
        Ripples(at, 0.9f, Water, 3);
        new Mote("effects/splash", 1.2f, 0.6f) { From = new(0, 0.15f), To = new(0, 0.4f) }.Play(at);
        new Mote("projectiles/water", 0.22f, 0.6f) { Angle = -90 }.Burst(at, 9, 1);
    }

    /// <summary>
    /// Drops land one after another on the same soldier; the random shift keeps their splashes from
    /// covering each other exactly.
    /// </summary>
    public static void Splash(Vector2 at) => new Mote("effects/splash", 0.3f, 0.22f).Play(at + CosmeticRng.InSquare(0.25f));

    public static void GoldenFinger(Vector2 at, float radius)
    {
        new Mote("abilities/goldenFinger", 2.2f, 1) { From = new(1.3f, 2.4f), To = new(0.35f, 0.6f), Pace = Slam, Size = Mote.Steady }
            .Play(at);
        Wash(at, radius, Palette.Gold, 1.1f);
        Ripples(at, radius, Palette.Gold, 2);
        Sparkle.Burst(at, 10, radius * 1.3f);
    }

    public static void HolyArmor(Vector2 at, float radius)
    {
        Proclaim(new("abilities/holyArmor"), at, radius, Palette.Gold);
        new Mote("status/holyArmor", 0.36f, 0.9f) { Spin = 20 }.Burst(at, 10, radius * 1.1f);
    }

    public static void AttackHorn(Vector2 at, float radius)
    {
        Proclaim(new("abilities/attackHorn"), at, radius, Palette.Ribbon);
        new Mote("effects/fire", 0.26f, 0.7f) { To = new(0, 0.5f) }.Strew(at, 12, radius, 0.5f);
    }

    public static void Encourage(Vector2 at, float radius)
    {
        Proclaim(new("abilities/encourage"), at, radius, Palette.Confirm);
        new Mote("effects/upgrade", 0.4f, 0.8f) { To = new(0, 0.8f) }.Strew(at, 8, radius, 0.6f);
    }

    /// <summary>An emblem that rises over rings of its colour.</summary>
    public static void Proclaim(Sprite emblem, Vector2 at, float radius, Color color)
    {
        Wash(at, radius, color, 1.2f);
        Ripples(at, radius, color, 3);
        RisingSparkle.Strew(at, 8, radius, 0.5f);
        // A mote makes its own sprite from a path, so it gets the emblem's name and not the emblem
        // itself.
        new Mote(emblem.Name, 1.1f, 1.2f) { From = new(0, 0.7f), To = new(0, 1.4f), SortingOrder = SortingOrders.FloatingText }.Play(at);
    }

    [Template(GoldenKillPath)]
    private static void BuildGoldenKill(SceneObject self) => self.Add(new Cue(static at =>
    {
        new Mote("effects/hit", 0.6f, 0.4f) { Tint = Palette.Gold, Spin = 60 }.Play(at);
        RisingSparkle.Strew(at, 2, 0.2f, 0.3f);
    }));

    [Template(LightningStrikePath)]
    private static void BuildLightningStrike(SceneObject self)
    {
        self.Add(new SpriteRenderer(new("effects/lightningStrike")) { SortingOrder = SortingOrders.Effects });
        self.Add(new Cue(static at =>
        {
            // Sorted two above the bolt's own renderer, so that the bolt does not cover it.
            new Mote("effects/hit", 0.42f, 0.9f) { Opacity = Flicker, Spin = 90, SortingOrder = SortingOrders.Effects + 2 }.Play(at);
            (Scorch with { Width = 0.45f }).Play(at);
            Sparkle.Burst(at, 2, 0.4f);
        }));
    }

    [Template(UpgradePath)]
    private static void BuildUpgrade(SceneObject self) =>
        self.Add(new Cue(static at => Proclaim(new("effects/upgrade"), at, 0.6f, Palette.Gold)));

    /// <summary>
    /// Tints the ground over the full radius, one order below the scorch marks so that they stay
    /// visible. Swell multiplies the half-transparent tint: in a wash of 1.2 seconds it is
    /// strongest from 0.1 to 0.9 seconds, and never more than half opaque.
    /// </summary>
    private static void Wash(Vector2 at, float radius, Color color, float seconds) =>
        new Mote("effects/disc", 2 * radius, seconds)
        {
            Tint = color.WithAlpha(0.5f), Size = Mote.Steady, Opacity = Swell, SortingOrder = SortingOrders.Marks - 1,
        }.Play(at);

    private static void Ripples(Vector2 at, float radius, Color color, int count)
    {
        // Ease.Out as the size makes each ring spread from nothing to a little beyond the radius.
        // They start 0.16 seconds apart, so three rings are over after 0.32 + 0.55 = 0.87 seconds.
        var ripple = new Mote("effects/ring", 2.6f * radius, 0.55f) { Tint = color, Size = Ease.Out };
        for (var i = 0; i < count; i++) (ripple with { Delay = 0.16f * i }).Play(at);
    }

    private static void Clouds(Vector2 at, Color color, float seconds)
    {
        // The side is -1, 1 or 0. It draws the outer clouds in from 1.1 to 0.6 units while the
        // middle one hangs still, and it sorts the middle one in front.
        foreach (var (side, height, width) in new[] { (-1, 1.6f, 1.3f), (1, 1.55f, 1.2f), (0, 1.8f, 1.7f) })
        {
            new Mote("effects/stormCloud", width, seconds)
            {
                From = new(1.1f * side, height), To = new(0.6f * side, height), Tint = color, Size = Mote.Steady, Opacity = Swell,
                SortingOrder = SortingOrders.Overhead + 2 - Math.Abs(side),
            }.Play(at);
        }
    }

    /// <summary>
    /// Ends at the point it is played at, turned along its path, because the way from there to zero
    /// is -from. The linear pace makes it arrive just as its life ends, and its opacity only fades
    /// in, so it is still solid at the impact.
    /// </summary>
    private static Mote Falling(string picture, float width, float seconds, Vector2 from, float delay) => new(picture, width, seconds)
    {
        From = from, Angle = (-from).Angle(), Delay = delay, Pace = Ease.Linear, Size = Mote.Steady,
        Opacity = static t => Math.Min(1, 4 * t), SortingOrder = SortingOrders.Effects + 1,
    };

    /// <summary>Comes quickly, holds, and goes slowly.</summary>
    private static float Swell(float t) => Math.Min(1, Math.Min(12 * t, 4 * (1 - t)));

    /// <summary>Gathers speed, arrives early and stays.</summary>
    private static float Slam(float t) => Ease.In(Math.Min(1, 7 * t));

    /// <summary>
    /// Wavers between 0.6 and 1, then sinks to nothing over the last third of its life.
    /// </summary>
    private static float Flicker(float t) => (0.8f + 0.2f * MathF.Cos(40 * t)) * Math.Min(1, 3 * (1 - t));

    /// <summary>Starts a show where its object was put.</summary>
    private sealed class Cue(Action<Vector2> show) : Behaviour
    {
        /// <summary>
        /// The position is read at the start, not while the template is being built.
        /// </summary>
        protected override void OnStart() => show(Position);
    }
}
