namespace Veldrun.Game;

/// <summary>The ring that throbs under a chosen soldier.</summary>
public sealed class SoldierSelectEffect : Behaviour
{
    public const string TemplatePath = "Prefab/effect/soldierSelectEffect";

    // By the frame, not by the second: soldiers are chosen while the game is paused.
    private const float ThrobPerFrame = 0.015f;
    private const float ThrobDepth = 0.15f;

    private static readonly Sprite Ring = new("effects/select");

    public SpriteRenderer selectCircleEffect = null!;
    public float timer;

    public void ShowCircle() => Enabled = selectCircleEffect.Enabled = true;

    public void HideCircle() => Enabled = selectCircleEffect.Enabled = false;

    protected override void OnCreate() => HideCircle();

    protected override void OnFrame()
    {
        timer += ThrobPerFrame;
        Object.SetScale(1 + ThrobDepth * MathF.Cos(timer));
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self) =>
        self.Add<SoldierSelectEffect>().selectCircleEffect = self.Add(new SpriteRenderer(Ring) { SortingOrder = SortingOrders.Marks });
}
