namespace Veldrun.Game;

/// <summary>The one figure that the player steers in hero survival. Monsters that touch him wear his life down.</summary>
public sealed class Hero : Singleton<Hero>
{
    private const float Stride = 0.5f;
    private const float StandingSpeed = 0.1f;
    private const float ContactRadius = 0.4f;
    private const float HurtsPerSecondOfContact = 10;
    private const float ContactDamage = 0.2f;
    private const float InvincibleRealSeconds = 1;
    private const float FlashSeconds = 0.1f;

    private static readonly AnimationState[] Motions = [Gaits.Breathe with { When = "attacking" }, Gaits.Walk];

    public NavAgent agent = null!;
    public Animator animator = null!;
    public SceneObject characterRoot = null!;
    public float lifeCurrent;
    public float lifeMax;
    public float moveSpeed;

    /// <summary>The chance that a hit is blocked.</summary>
    public float shield;

    public float lifeRestore;
    public float experienceGet;
    public LifeSlider lifeSlider = null!;
    public bool invincible;
    public bool gameLost;

    private float hurtTimer;

    private static Vector2 BarOffset => new(-0.2f, 0.35f);

    /// <summary>Puts his hat under the life bar and his hands in the ring of guns.</summary>
    private static Vector2 FeetOffset => new(0, -0.12f);

    public static Hero Place(Vector2 position)
    {
        var hero = Props.Stand(new Hero(), "hero", position);
        var self = hero.Object;
        var feet = self.AddChild("feet", FeetOffset);
        feet.Picture("effects/select", 0.55f, order: SortingOrders.Marks).Color = Palette.Player;

        // He is drawn over the crowd, so that the player never loses sight of him.
        hero.characterRoot = feet.Picture("heroes/avatar", order: SortingOrders.Figures + 1).Object;
        hero.animator = hero.characterRoot.Add(new Animator(Motions));
        hero.animator.SetBool("attacking", true);
        hero.agent = self.Add<NavAgent>();
        self.AddChild("weapons").Add<HeroWeaponsManager>();
        return hero;
    }

    /// <summary>Walks in a unit direction; zero stops him. Once he has fallen he stays where he is.</summary>
    public void SetMoveDir(Vector2 moveDir) => agent.SetDestination(gameLost ? Position : Position + Stride * moveDir);

    public void StayPos() => After(0.01f, agent.Stop);

    public void Hitted(float damage)
    {
        if (invincible) return;

        invincible = true;
        AfterReal(InvincibleRealSeconds, () => invincible = false);

        if (Rng.Chance(shield)) Templates.Create("Prefab/effect/defenceEffect", position: Position).Remove(1);
        else Wound(damage);

        if (lifeCurrent <= 0 && !gameLost)
        {
            gameLost = true;
            Dead();
        }

        ShowLife();
    }

    public void Dead()
    {
        StayPos();
        animator.Enabled = false;
        characterRoot.TweenRotation(90, 0.4f);
        GameManager.Instance.GameLost();
    }

    /// <summary>Takes his values from the stat sheet. Life that the maximum gains is gained at once.</summary>
    public void GetData()
    {
        var stats = HeroModeDataManager.instance!;
        lifeCurrent += Math.Max(0, stats.bodyLifeMaxValue - lifeMax);
        lifeMax = stats.bodyLifeMaxValue;
        agent.Speed = moveSpeed = stats.bodyMoveSpeedValue;
        (shield, lifeRestore, experienceGet) = (stats.bodyShieldValue, stats.bodyLifeRestoreValue, stats.bodyExperienceGetValue);
        if (lifeSlider.Exists()) lifeSlider.SetSlider(lifeMax);
        ShowLife();
    }

    public void AddExperienceValue(float value) => HeroLevelController.instance!.AddExperience(value * experienceGet);

    protected override void OnStart()
    {
        lifeSlider = Templates.Create<LifeSlider>(LifeSlider.TemplatePath, Object, Position + BarOffset);
        GetData();
    }

    protected override void OnStep()
    {
        var touching = GameEngine.GetSoldiersInCircle(Position, ContactRadius).Count;
        if (hurtTimer.Tick(touching * Time.Delta * HurtsPerSecondOfContact)) Hitted(ContactDamage);
    }

    protected override void OnFrame()
    {
        if (!SideModes.InPlay || SideModes.Paused) return;

        var walking = agent.Velocity.Length() > StandingSpeed;
        animator.SetBool("attacking", !walking);
        if (Math.Abs(agent.Velocity.X) > StandingSpeed) characterRoot.FaceAlong(agent.Velocity);
    }

    private void Wound(float damage)
    {
        lifeCurrent = Math.Max(0, lifeCurrent - damage);
        if (gameLost) return;

        var figure = characterRoot.Get<SpriteRenderer>();
        figure.Flash = true;
        After(FlashSeconds, () => figure.Flash = false);
        Props.Sound("hurt", Position);
    }

    private void ShowLife()
    {
        if (lifeSlider.Exists()) lifeSlider.UpdateValue(lifeCurrent / lifeMax);
    }
}
