/*
 * Shows a hero's icon bobbing in place, on an object that the template builds before SetHeroDataSO
 * supplies the picture.
 */
namespace Veldrun.Game;

/// <summary>An altar hero's picture over the partition that he rests in.</summary>
public sealed class HeroPosRemind : Behaviour
{
    public const string TemplatePath = "Prefab/stuff/heroPosRemind";

    /// <summary>
    /// The sine is 0 at phases 0 and 1, so repeats join without a jump; at 0.25 the offset peaks at
    /// 0.04.
    /// </summary>
    private static readonly AnimationState[] Hover =
    [
        new("hover", 1.6f, phase => new Pose(Offset: new(0, 0.04f * MathF.Sin(phase * MathF.Tau)))),
    ];

    public HeroDataSO heroDataSO = null!;
    public SpriteRenderer spriteRenderer = null!;

    public void SetHeroDataSO(HeroDataSO hero)
    {
        heroDataSO = hero;
        Show();
    }

    /// <summary>
    /// Needs heroDataSO to be set first, as it starts out null.
    /// </summary>
    public void Show() => spriteRenderer.Sprite = heroDataSO.heroIcon;

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.Add<HeroPosRemind>().spriteRenderer = self.Add(new SpriteRenderer { Width = 0.65f, SortingOrder = SortingOrders.Overhead });
        self.Add(new Animator(Hover));
    }
}
