/*
 * Cycles between loading a clip and firing it, with one timer for each state, and OnStep advances
 * them only while the mode is in play. Shoot aims at the nearest monster in range, creates a
 * Bullet and copies the gun's values into it, so an upgrade reaches only bullets fired afterwards.
 * SetData reads those values from HeroModeDataManager, at the start and again whenever
 * HeroWeaponsManager refreshes its weapons.
 */
namespace Veldrun.Game;

/// <summary>One of the hero's guns. By itself it loads a clip and empties it at the nearest monster.</summary>
public sealed class Gun : Behaviour, IHeroWeapon
{
    private const float Range = 3;
    private const float TextHeight = 0.12f;
    private const int MostClipTexts = 3;

    public enum GunState
    {
        /// <summary>
        /// As the first value it is the default, so a new gun begins by loading, with no bullets in
        /// its clip.
        /// </summary>
        Loading,
        Shooting,
    }

    public GunState thisGunState;

    /// <summary>The bullets left in the clip.</summary>
    public int bulletCountLast;

    public int bulletCountInClip;
    public float loadingTimer;
    public float shootingTimer;

    /// <summary>Clips a second.</summary>
    public float loadingSpeed = 1;

    /// <summary>Shots a second.</summary>
    public float shootingSpeed = 3;

    public float critChance;
    public float bulletDamage;
    public int penetrateValue;
    public int reboundValue;
    public float explosionValue;
    public Label bulletLastCountText = null!;

    private SceneObject barrel = null!;

    /// <summary>Makes a gun. The first few clip texts stand in a column under the hero; more would hide the field.</summary>
    public static Gun Build(SceneObject ring, int index)
    {
        var self = ring.AddChild("gun");
        // The text of gun 0 hangs at -0.12 * 2.7 = -0.324, and each later one 0.12 lower.
        var text = ring.AddChild("clip", new(0, -TextHeight * (index + 2.7f))).Add(Label.OnMap("", TextHeight));
        text.Enabled = index < MostClipTexts;
        return self.Add(new Gun { barrel = self.Shot("modes/gun", 0.28f).Object, bulletLastCountText = text });
    }

    public void SetData()
    {
        var stats = HeroModeDataManager.instance!;
        shootingSpeed = stats.gunShootSpeedValue;
        // The cast drops the fraction, so 6.8 gives 6. A new size counts from the next load, as
        // the bullets already in the clip stay as they are.
        bulletCountInClip = (int)stats.gunClipBulletsCountValue;
        loadingSpeed = stats.gunReloadingSpeedValue;
        critChance = stats.gunCritChanceValue;
        bulletDamage = stats.gunDamageValue;
        penetrateValue = (int)stats.bulletPenetrateValue;
        reboundValue = (int)stats.bulletReboundValue;
        explosionValue = stats.bulletExplosionValue;
    }

    public void Shoot()
    {
        // Without a target no bullet is spent, but the timer was already emptied, so the gun looks
        // again only after another full interval.
        if (GameEngine.GetCloestSoldierInRange(Position, Range, Factions.Player) is not { } target) return;

        var aim = target.Position - Position;
        barrel.LocalRotation = aim.Angle();
        // Aiming left turns the picture by more than a quarter circle, so it is mirrored to keep
        // it from lying upside down.
        barrel.LocalScale = new(1, aim.X < 0 ? -1 : 1);
        barrel.ShakeScale(0.1f, 0.8f * Shaking.OnThePage, 20);
        Props.Sound("gun", Position);

        var bullet = Templates.Create<Bullet>(Bullet.TemplatePath, position: Position);
        bullet.SetDir(aim);
        (bullet.damage, bullet.critChance, bullet.explosionValue) = (bulletDamage, critChance, explosionValue);
        (bullet.penetrateValue, bullet.reboundValue) = (penetrateValue, reboundValue);

        // The state changes before the text is drawn, and a count of 0 makes that text say that
        // the gun is reloading.
        if (--bulletCountLast <= 0) thisGunState = GunState.Loading;
        UpdateBulletLastCountText();
    }

    public void UpdateBulletLastCountText() => bulletLastCountText.Text =
        bulletCountLast > 0 ? $"{bulletCountLast.Text()}/{bulletCountInClip.Text()}" : LanguageManager.GetText("reloading");

    protected override void OnStart()
    {
        SetData();
        UpdateBulletLastCountText();
    }

    protected override void OnStep()
    {
        if (!SideModes.InPlay) return;

        if (thisGunState == GunState.Shooting)
        {
            // At a speed of 3 the timer passes 1 after just over a third of a second.
            if (Overflows(ref shootingTimer, shootingSpeed)) Shoot();
        }
        else if (Overflows(ref loadingTimer, loadingSpeed))
        {
            (thisGunState, bulletCountLast) = (GunState.Shooting, bulletCountInClip);
            UpdateBulletLastCountText();
        }
    }

    /// <summary>Advances a timer by one step; once it is past 1, empties it and answers true.</summary>
    private static bool Overflows(ref float timer, float speed) => (timer += Time.Delta * speed) > 1 && timer.Tick(0);
}
