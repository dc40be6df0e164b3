namespace Veldrun.Game;

// The figure, and all that hangs about it. Rings, bars and icons are made when first needed: most soldiers never need any.
public partial class Soldier
{
    private const string FightHardMarkerPath = "Prefab/buff/fightHardBuffEffect";
    private const float HitFlashSeconds = 0.1f;
    private const float HitLightSeconds = 0.05f;
    private const float BossScale = 1.7f;
    private const float OwnBarSize = 0.5f;

    /// <summary>The least time from the start of one hit flash to the next.</summary>
    private const float HitFlashInterval = 0.25f;

    private const float BadgeScale = 0.4f;

    /// <summary>How far below the top of the head <see cref="Badges"/> has its origin.</summary>
    private const float BadgeDrop = 0.2f;

    public SpriteRenderer soldierPaperSpriteRenderer = null!;
    public Color factionColor = Color.Green;
    public LifeSlider? bossLifeSlider;

    /// <summary>Its own life bar in tower defence, from its first wound on.</summary>
    public LifeSlider? lifeSlider;

    public SceneObject? fightHardBuffEffect;
    public bool showHittedMat;

    private Action? endHitFlash;
    private double nextHitFlash;

    /// <summary>The figure is one picture, which is also its body.</summary>
    public SpriteRenderer bodySpriteRenderer => soldierPaperSpriteRenderer;

    /// <inheritdoc cref="bodySpriteRenderer"/>
    public SpriteRenderer soldierSpriteRenderer => soldierPaperSpriteRenderer;

    public SoldierSelectEffect soldierSelectEffect => field ??= BuildSelectRing();

    /// <summary>The object that is posed, and mirrored to face left.</summary>
    public SceneObject Figure => soldierPaperSpriteRenderer.Object;

    /// <summary>The weapon of a spearman, which moves apart from the figure.</summary>
    public SpearController? Spear { get; set; }

    /// <summary>From the feet to the top of the head, at scale 1.</summary>
    public float Height { get; set; } = SoldierTemplates.FootmanHeight;

    /// <summary>The parent of the status icons, placed so that one layout fits figures of every height.</summary>
    public SceneObject Badges =>
        field ??= new SceneObject("badges", Object) { LocalPosition = new(0, Height - BadgeDrop), LocalScale = new(BadgeScale) };

    private Vector2 OwnBarPosition => Position + new Vector2(-0.1f, Height - 0.05f);
    private Vector2 BossBarPosition => Position + new Vector2(-0.2f, BossScale * Height - 0.1f);

    public void ShowFactionColor()
    {
        factionColor = ColorManager.Instance.GetColorByFaction(factionIndex);
        soldierPaperSpriteRenderer.FactionColor = factionColor;
    }

    public virtual void RenderLifeSlider()
    {
        if (lifeSlider == null)
        {
            lifeSlider = Templates.Create<LifeSlider>(LifeSlider.TemplatePath);
            lifeSlider.SetSlider(lifeMax);
            lifeSlider.SetSize(OwnBarSize);
        }

        lifeSlider.Position = OwnBarPosition;
        lifeSlider.UpdateValue(lifePercent);
    }

    /// <summary>A blink that is shorter than the flash of a hit, one at a time.</summary>
    public void HittedLightEffect()
    {
        if (showHittedMat) return;

        showHittedMat = soldierSpriteRenderer.Flash = true;
        After(HitLightSeconds, () => showHittedMat = soldierSpriteRenderer.Flash = false);
    }

    protected void CarryLifeSliders()
    {
        lifeSlider?.Position = OwnBarPosition;
        bossLifeSlider?.Position = BossBarPosition;
    }

    [Template(FightHardMarkerPath)]
    private static void BuildFightHardMarker(SceneObject self) =>
        self.Add(new PuppetEffect("status/fightHard", 0.6f, Motion.Pop | Motion.Pulse)
        {
            Width = SoldierBuffDisplay.IconWidth,
            Offset = new(0.4f, 0),
            SortingOrder = SortingOrders.Overhead,
            Loops = true,
        });

    private SoldierSelectEffect BuildSelectRing()
    {
        var ring = Templates.Create<SoldierSelectEffect>(SoldierSelectEffect.TemplatePath, Object);
        ring.selectCircleEffect.Width = Height;
        return ring;
    }

    private void DressAsBoss()
    {
        Object.SetScale(BossScale);
        soldierSpriteRenderer.Color = Color.Red;
        bossLifeSlider = Templates.Create<LifeSlider>(LifeSlider.TemplatePath, position: BossBarPosition);
    }

    private void SetUpBossBar()
    {
        bossLifeSlider?.SetSlider(lifeMax);
        bossLifeSlider?.SetLifeValueColor(Color.Red);
    }

    private void ShowHit()
    {
        bossLifeSlider?.UpdateValue(lifePercent);
        if (GameManager.Instance.thisGameMode == GameManager.GameMode.TD) RenderLifeSlider();

        FlashHit();
        if (fightHardBuffEffect == null && FightHardLevel > 0)
        {
            fightHardBuffEffect = Templates.Create(FightHardMarkerPath, Badges);
            fightHardBuffEffect.LocalPosition = new(0, 0.75f);
        }
    }

    // A soldier under a hail of blows blinks; it does not stay white.
    private void FlashHit()
    {
        if (Time.Now < nextHitFlash) return;

        nextHitFlash = Time.Now + HitFlashInterval;
        bodySpriteRenderer.Flash = true;
        After(HitFlashSeconds, endHitFlash ??= EndHitFlash);
    }

    private void EndHitFlash() => bodySpriteRenderer.Flash = false;

    private void LeaveCorpse()
    {
        animator.Enabled = agent.Enabled = false;
        Spear?.Remove();

        var graveyard = SoldierDeadBodyManager.Instance.Object;
        Figure.SetParent(graveyard);
        Figure.Add(new TopplingFigure(soldierPaperSpriteRenderer));
        Templates.Create<DeadBody>(DeadBody.TemplatePath, graveyard, Position).SetBodyColor(factionColor);
        Remove();
    }
}
