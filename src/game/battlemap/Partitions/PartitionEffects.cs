/*
 * Builds the pictures that mark a partition's state and the events around it. AddShadow and
 * AddSelectionRing hang children on a given owner and return them for the caller to keep. The
 * other pictures are templates: a private builder is tied to a path by its attribute, and a caller
 * such as Partition's ShowClash passes that path to Templates.Create. Builders for icons share
 * AddIcon, and those for short bursts add a PuppetEffect.
 */
namespace Veldrun.Game;

/// <summary>The small pictures around a partition: shadow, icons, sparks and flags.</summary>
public static class PartitionEffects
{
    /// <summary>
    /// Each path serves both the builder's attribute and the callers, so use the constant on both
    /// sides to keep them in step.
    /// </summary>
    public const string GranaryPath = "Prefab/buff/granaryBuff";
    public const string ArsenalPath = "Prefab/buff/arsenalBuff";
    public const string TrainingGroundPath = "Prefab/buff/trainingGroundBuff";
    public const string BlackSmithPath = "Prefab/buff/blackSmithBuff";
    public const string QuickRecruitmentPath = "Prefab/buff/effect/quickRecruitmentBuff";
    public const string EncouragePath = "Prefab/stuff/encourageBuffEffect";
    public const string CritPath = "Prefab/effect/critEffect";
    public const string DefencePath = "Prefab/effect/defenceEffect";
    public const string TakenFlagPath = "Prefab/partitionTakenSwingFlag";
    public const string TreasureOpenPath = "Prefab/paper/treasureBoxOpenEffect";

    /// <summary>
    /// Half a sine wave: as t runs from 0 to 1 the picture rises to 0.07 and lands again, never
    /// dipping below its place.
    /// </summary>
    private static readonly AnimationState[] Hop = [new("hop", 0.6f, t => new(Offset: new(0, 0.07f * MathF.Sin(t * MathF.PI))))];

    /// <summary>
    /// A full wave, so it swells and shrinks by 0.06 in turn and ends where it began, without a
    /// jump on repeating.
    /// </summary>
    private static readonly AnimationState[] Throb = [new("throb", 0.9f, t => new(Stretch: new(0.06f * MathF.Sin(t * MathF.Tau))))];

    /// <summary>
    /// Leans 10 one way at a quarter of the cycle and 10 the other way at three quarters.
    /// </summary>
    private static readonly AnimationState[] Sway = [new("sway", 0.8f, t => new(Angle: 10 * MathF.Sin(t * MathF.Tau)))];

    /// <summary>The shade at the foot of a building, that wide and that far below its place.</summary>
    public static SpriteRenderer AddShadow(SceneObject owner, Vector2 scale, float width, float drop)
    {
        var shadow = owner.AddChild("shadow", new(0, -0.1f));
        shadow.LocalScale = scale;
        // The child inherits the scale, so width and drop are divided by it to keep the size asked
        // for: a width of 1 under a scale of 2 is set as 0.5. Neither part of the scale may be
        // zero.
        return shadow.AddChild("shade", new(0, -drop / scale.Y)).Add(new SpriteRenderer(SpriteManager.Instance.shadowSprite)
        {
            Width = width / scale.X,
            Color = Color.Black.WithAlpha(0.5f),
            SortingOrder = SortingOrders.Shadows,
        });
    }

    /// <summary>A golden ring around a building, hidden until it is chosen.</summary>
    public static SceneObject AddSelectionRing(SceneObject owner)
    {
        var ring = owner.AddChild("selected effect", new(0, -0.05f));
        ring.Add(new Line(0.07f)
        {
            Points = [.. Polygon.Circle(Vector2.Zero, 0.85f).Points],
            Closed = true,
            Color = Palette.Gold,
            Border = Palette.Ink,
            SortingOrder = SortingOrders.Marks,
        });
        // Unscaled, so the ring keeps throbbing when game time is slowed or stopped.
        ring.Add(new Animator(Throb) { Unscaled = true });
        ring.SetActive(false);
        return ring;
    }

    // The icons stand out from their columns, so that they flank the building instead of covering it.
    [Template(GranaryPath)]
    private static void Granary(SceneObject self) => AddIcon(self, "status/granary", new(0.4f, 0));

    /// <summary>
    /// The offset only moves the icon sideways; its height comes from where the template is
    /// created.
    /// </summary>
    [Template(ArsenalPath)]
    private static void Arsenal(SceneObject self) => AddIcon(self, "status/arsenal", new(0.43f, 0));

    /// <summary>
    /// A negative offset puts it on the left, across from the granary and the arsenal.
    /// </summary>
    [Template(TrainingGroundPath)]
    private static void TrainingGround(SceneObject self) => AddIcon(self, "status/trainingGround", new(-0.4f, 0));

    [Template(BlackSmithPath)]
    private static void BlackSmith(SceneObject self) => AddIcon(self, "status/blackSmith", new(-0.43f, 0));

    [Template(QuickRecruitmentPath)]
    private static void QuickRecruitment(SceneObject self) =>
        AddIcon(self, "status/quickRecruitment", new(-0.15f, -0.95f), width: 0.32f).Add(new Animator(Hop));

    [Template(EncouragePath)]
    private static void Encourage(SceneObject self) =>
        AddIcon(self, "status/encourage", new(0.5f, -0.65f), width: 0.36f).Add(new Animator(Hop));

    [Template(CritPath)]
    private static void Crit(SceneObject self) =>
        self.Add(new PuppetEffect("effects/crit", 0.45f, Motion.Pop | Motion.Fade) { Width = 0.5f });

    [Template(DefencePath)]
    private static void Defence(SceneObject self) =>
        self.Add(new PuppetEffect("effects/defence", 0.6f, Motion.Pop | Motion.Rise | Motion.Fade) { Width = 0.42f });

    [Template(TreasureOpenPath)]
    private static void TreasureOpen(SceneObject self) =>
        self.Add(new PuppetEffect("effects/treasureOpen", 3, Motion.Pop | Motion.Fade) { Width = 1.6f, Unscaled = true });

    [Template(TakenFlagPath)]
    private static void TakenFlag(SceneObject self)
    {
        var flag = AddIcon(self, "effects/flag", new(0.4f, 0.3f), width: 0.8f);
        flag.Add(new Animator(Sway));
        // Set to nothing before the tween starts, so that the flag grows from zero; OutBack
        // carries it slightly past full size before it settles.
        flag.SetScale(0);
        flag.TweenScale(1, 0.3f).Eased(Ease.OutBack).Unscaled();
    }

    /// <summary>
    /// The picture is a child, so animations and tweens on the returned icon leave the template's
    /// own object at rest.
    /// </summary>
    private static SceneObject AddIcon(SceneObject self, string picture, Vector2 offset, float width = 0.25f)
    {
        var icon = self.AddChild("picture", offset);
        icon.Add(new SpriteRenderer(new Sprite(picture)) { Width = width, SortingOrder = SortingOrders.Overhead });
        return icon;
    }
}
