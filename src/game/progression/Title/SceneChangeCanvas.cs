namespace Veldrun.Game;

/// <summary>The disc of paper that grows over the screen before a scene changes, and shrinks away afterwards.</summary>
public sealed class SceneChangeCanvas : KeptSingleton<SceneChangeCanvas>
{
    public const string TemplatePath = "Prefab/ui/SceneChangeCanvas";

    private const float FullSize = 3000;
    private const float Seconds = 0.25f;

    public SceneObject circleMask = null!;
    public Image maskImage = null!;

    /// <summary>The pictures for entering a level and for entering the title.</summary>
    public readonly Sprite[] passSprites = [new("ui/swords"), new("ui/map")];
    public int targetSceneIndex;

    public static SceneChangeCanvas Instance => instance ?? Templates.Create<SceneChangeCanvas>(TemplatePath);

    public void MaskFadeIn()
    {
        // A change that follows hard on another must not be uncovered by the first one's wait.
        StopRoutines();
        circleMask.SetActive(true);
        circleMask.Size = default;
        circleMask.TweenSize(new(Math.Max(FullSize, Screen.Size.Length())), Seconds).Unscaled();
        maskImage.Sprite = passSprites[targetSceneIndex == 0 ? 1 : 0];
    }

    public void MaskFadeOut()
    {
        circleMask.TweenSize(default, Seconds).Unscaled();
        Run(HideMaskIE());
    }

    public IEnumerator<Wait> HideMaskIE()
    {
        yield return Wait.RealSeconds(Seconds);
        circleMask.SetActive(false);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var canvas = self.Add<SceneChangeCanvas>();
        self.Add(new Canvas(CanvasOrders.SceneChange));
        canvas.circleMask = self.Element("circle mask").Hidden();
        canvas.circleMask.Add(new Sheet(Palette.Card) { Shape = SheetShape.Pill, LineWidth = 8 });

        var window = canvas.circleMask.Layer("window");
        window.Add(new Mask { Round = true });
        window.Element("seal", default, new(460)).Add(new Sheet(Palette.Paper) { Shape = SheetShape.Pill, Stitched = true });
        canvas.maskImage = window.Icon(sprite: null, default, 280);
    }
}
