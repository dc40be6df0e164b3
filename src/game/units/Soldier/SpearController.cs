namespace Veldrun.Game;

/// <summary>A spearman's weapon. It thrusts on a timer of its own, and its hits are plain: no crits, training or runes.</summary>
public sealed class SpearController(Soldier parentSoldier) : Behaviour
{
    private const float RestingAngle = 75;
    private const float HitTime = 0.75f;

    /// <summary>The longest breather between two thrusts, in thrusts.</summary>
    private const float LongestRest = 0.5f;

    private static readonly Vector2 Grip = new(0.14f, 0.12f);
    private static readonly Curve Thrust = new(new(0, 0), new(0.55f, -0.6f), new(HitTime, 1), new(0.85f, 0.9f), new(1, 0));

    /// <summary>The pictures of a whole spearman, each with its two halves.</summary>
    private static readonly Dictionary<Sprite, (Sprite Body, Sprite Weapon)> Halves = new()
    {
        [new("soldiers/spear")] = (new("soldiers/spearBody"), new("soldiers/spearWeapon")),
        [new("skins/spearGolden")] = (new("skins/spearGoldenBody"), new("skins/spearGoldenWeapon")),
    };

    public readonly Soldier parentSoldier = parentSoldier;
    public Soldier? targetSoldier;
    public Curve localPosCurve = Thrust;
    public float posOffsetMax = 1;
    public bool attacking;
    public float timer;

    /// <summary>The part that slides along the line of the thrust.</summary>
    public SceneObject spearRoot = null!;

    /// <summary>This thrust has landed.</summary>
    public bool attackDone;

    public static SpearController Build(Soldier soldier)
    {
        var hand = soldier.Figure.AddChild("spear", Grip);
        hand.LocalRotation = RestingAngle;
        return hand.Add(new SpearController(soldier) { posOffsetMax = 0.14f, spearRoot = hand.AddChild("shaft") });
    }

    public void AttackingStart() => Enabled = attacking = true;

    public void AttackingEnd() => attacking = false;

    public void DamagePoint()
    {
        if (targetSoldier is not { IsOnField: true } enemy) return;

        enemy.Hitted(parentSoldier.attackDamage, parentSoldier.factionIndex);
        if (parentSoldier.IsPlayers && enemy is { dead: true, thisSoldierType: Soldier.SoldierType.Knight })
        {
            LevelGoalManager.Instance.SpearKillKnight();
        }
    }

    // By now the figure wears its skin, which shows the spear in its hand.
    protected override void OnStart()
    {
        var figure = parentSoldier.soldierPaperSpriteRenderer;
        if (figure.Sprite == null || !Halves.TryGetValue(figure.Sprite, out var halves)) return;

        figure.Sprite = halves.Body;
        spearRoot.Add(new SpriteRenderer(halves.Weapon) { FactionColor = parentSoldier.factionColor });
    }

    protected override void OnStep()
    {
        if (attacking && targetSoldier is { IsOnField: true } enemy) ThrustAt(enemy);
        else Rest();

        spearRoot.LocalPosition = new(posOffsetMax * localPosCurve.Evaluate(timer), 0);
    }

    private void ThrustAt(Soldier enemy)
    {
        // The figure is drawn mirrored when it faces left, and the spear with it.
        var aim = enemy.Position - parentSoldier.Position;
        Object.LocalRotation = (parentSoldier.Figure.FlipX ? aim with { X = -aim.X } : aim).Angle();

        timer += GameClock.Step * parentSoldier.attackSpeed;
        if (timer >= 1) (timer, attackDone) = (Rng.Range(-LongestRest, 0), false);
        if (timer <= HitTime || attackDone) return;

        attackDone = true;
        DamagePoint();
    }

    private void Rest()
    {
        (timer, attacking, attackDone) = (0, false, false);
        Object.LocalRotation = RestingAngle;
        Enabled = false;
    }
}
