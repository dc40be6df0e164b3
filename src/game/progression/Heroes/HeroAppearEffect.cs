/*
 * Slides a hero's portrait in, holds it and slides it out again, then removes itself. The caller
 * creates it with NewHeroAppearEffect, which uses the template that Build fills, and then names
 * the hero with ShowHero. From OnStart on it runs by itself and needs no further call.
 */
namespace Veldrun.Game;

/// <summary>The portrait that sweeps in from the left when a roster hero marches out for the first time.</summary>
public sealed class HeroAppearEffect : Behaviour
{
    public const string TemplatePath = "Prefab/ui/paper/heroAppearEffect";

    private const float Seconds = 3;
    private const float SlideSeconds = 0.35f;

    public Image heroImage = null!;

    private Label nameText = null!;

    /// <summary>
    /// Measured from the left edge: the disc is 280 wide, so its right side lies at -300 + 140 =
    /// -160, out of view.
    /// </summary>
    private static Vector2 OffScreen => new(-300, 40);

    private static Vector2 OnScreen => new(400, 40);

    public static HeroAppearEffect NewHeroAppearEffect() => Templates.Create<HeroAppearEffect>(TemplatePath, EffectCanvas.Instance.Object);

    public void ShowHero(PaperHeroDataSO paperHeroDataSO)
    {
        heroImage.Sprite = paperHeroDataSO.heroIcon;
        // Mirrors pictures that face left, so that the hero looks the way he moves in.
        heroImage.Object.FlipX = !paperHeroDataSO.facingRight;
        nameText.Text = HeroFace.NameOf(paperHeroDataSO);
    }

    protected override void OnStart()
    {
        Object.TweenLocalPosition(OnScreen, SlideSeconds).Eased(Ease.OutBack).Unscaled();
        // The way out starts at 3 - 0.35 = 2.65 seconds and so ends just as the effect is removed.
        After(Seconds - SlideSeconds, () => Object.TweenLocalPosition(OffScreen, SlideSeconds).Eased(Ease.In).Unscaled());
        Remove(Seconds);
    }

    /// <summary>
    /// The loop over the sheets has to stay last, as it reaches only those already built.
    /// </summary>
    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var effect = self.Add<HeroAppearEffect>();
        (self.Anchor, self.LocalPosition, self.LocalRotation) = (Anchors.Left, OffScreen, 4);
        self.Element("disc", default, new(280)).Add(new Sheet(Palette.Gold) { Shape = SheetShape.Pill, Stitched = true });
        effect.heroImage = self.Icon(sprite: null, new(0, 24), 280);
        effect.nameText = self.Ribbon(null, new(0, -150), 400);

        // The battle goes on underneath, and must stay within reach.
        foreach (var sheet in self.AllBelow<Sheet>()) sheet.BlocksPointer = false;
    }
}
