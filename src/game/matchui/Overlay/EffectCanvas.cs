/*
 * Holds what is drawn over the match and the title screens, and is where other code asks for it.
 * Build makes one tooltip and two hints and leaves them hidden; their Show and Hide methods then
 * fill, place and switch them, so a new tooltip replaces the one before. Banners, fingers, life
 * bars and pickups are instead made anew per call, as children of this object. OnFrame does no
 * more than let the text hint pulse.
 */
namespace Veldrun.Game;

/// <summary>
/// The overlay above the match interface and the title screens: tooltip, hints, banners, tutorial pointers and flying
/// pickups. It never takes the pointer.
/// </summary>
public sealed class EffectCanvas : Singleton<EffectCanvas>
{
    public const string TemplatePath = "Prefab/ui/EffectCanvas";

    private const float TooltipDrop = 56;
    /// <summary>
    /// Added per frame and not per second, so a full swell and back takes 2π / 0.01, about 628
    /// frames.
    /// </summary>
    private const float HintPulsePerFrame = 0.01f;
    private const float HintSwell = 0.025f;

    /// <summary>The tooltip: a point, with a card that hangs below it.</summary>
    public SceneObject rectTransform = null!;

    public Label titleText = null!;
    public Label contentText = null!;
    public SceneObject chooseBeginPartitionTip = null!;
    public Sheet tempTextContainer = null!;
    public Label tempText = null!;

    private SceneObject tooltipCard = null!;
    private float timer;

    /// <summary>
    /// Reading this makes the overlay from its template when there is none yet, so callers need no
    /// check.
    /// </summary>
    public static EffectCanvas Instance => instance ?? Templates.Create<EffectCanvas>(TemplatePath);

    public void ShowDescription(string? titleString, string? contentString, Vector2 pos)
    {
        (titleText.Text, contentText.Text) = (titleString, contentString);
        rectTransform.Position = pos;
        // An offset from the point, so that the card grows out of the point when its parent is
        // scaled.
        tooltipCard.LocalPosition = TooltipCardCenter(pos) - pos;
        rectTransform.SetActive(true);
        rectTransform.BringToFront();

        // An earlier tooltip may still be growing. Its tween is stopped before the scale goes back
        // to zero, or it would go on writing to the same scale.
        rectTransform.StopTweens();
        rectTransform.SetScale(0);
        rectTransform.TweenScale(1, 0.1f).Unscaled();
        rectTransform.ShakeRotation(0.15f, 30 * Shaking.OnThePage, 40);
    }

    public void HideDescription()
    {
        rectTransform.StopTweens();
        rectTransform.SetScale(0);
        rectTransform.SetActive(false);
    }

    public void ShowTempText(string? text)
    {
        tempText.Text = text;
        tempTextContainer.Object.SetActive(true);
    }

    public void HideTempText() => tempTextContainer.Object.SetActive(false);

    public void ShowChooseBeginPartitionTip() => chooseBeginPartitionTip.SetActive(true);

    public void HideChooseBeginPartitionTip() => chooseBeginPartitionTip.SetActive(false);

    public void SpawnGoalCompletedEffectContainer(LevelGoal levelGoal) =>
        GoalCompletedEffectContainer.Build(Object).contentText.Text = levelGoal.descriptionFixed;

    public void ShowSpecialEventDisplayContainer(string? title, string? content)
    {
        var banner = SpecialEventDisplayContainer.Build(Object);
        (banner.titleText.Text, banner.contentText.Text) = (title, content);
    }

    /// <summary>Points at a place of the map.</summary>
    public TutorialFinger ShowFinger(Vector2 pos, string? tutorialContentString)
    {
        var finger = Templates.Create<TutorialFinger>(TutorialFinger.TemplatePath, Object);
        finger.targetPos = pos;
        finger.ShowContent(tutorialContentString);
        return finger;
    }

    public PartitionSoldierTypesPanel SpawnPartitionSoldierTypePanel() =>
        Templates.Create<PartitionSoldierTypesPanel>(PartitionSoldierTypesPanel.TemplatePath, Object);

    /// <summary>Sends one unit of a currency on its way from a screen point.</summary>
    public void SpawnCoinGetEffect(Vector2 pos, Coin.StoneType targetStoneType)
    {
        var pickup = CoinGetEffect.Build(Object);
        // Has to be set before the pickup starts, because it takes its first direction from here.
        pickup.Position = pos;
        pickup.SetStoneType(targetStoneType);
    }

    public SoldierLifeSlider NewSoldierLifeSlider() => Templates.Create<SoldierLifeSlider>(SoldierLifeSlider.TemplatePath, Object);

    public void UpdateAllSoldierLifeSliders()
    {
        // Goes through the whole engine and not just this object's children, so a life bar is
        // moved wherever it hangs.
        foreach (var bar in Object.Engine.Behaviours.OfType<SoldierLifeSlider>()) bar.UpdatePos();
    }

    protected override void OnFrame()
    {
        // The pulse rests while the hint is hidden and later goes on from the same phase. The
        // scale stays between 0.975 and 1.025.
        if (!tempTextContainer.Object.IsActive) return;

        timer += HintPulsePerFrame;
        tempTextContainer.Object.SetScale(1 + HintSwell * MathF.Cos(timer));
    }

    /// <summary>Below the point, or above it where there is no room, and always on the screen.</summary>
    private Vector2 TooltipCardCenter(Vector2 point)
    {
        var size = tooltipCard.Size;
        var drop = new Vector2(0, TooltipDrop + size.Y / 2);
        // With a card 250 high the drop is 56 + 125 = 181, which puts the top edge 56 below the
        // point. If the bottom edge would come nearer to the foot of the screen than the margin,
        // the centre goes 362 above the point instead. OnScreen then has the last word on the
        // place.
        var center = (point - drop).Y >= size.Y / 2 + Ui.ScreenMargin ? point - drop : point + 2 * drop;
        return Ui.OnScreen(center, size);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.Add(new Canvas(CanvasOrders.Overlay) { TakesPointer = false });
        var overlay = self.Add<EffectCanvas>();

        overlay.tempTextContainer = HintFrame(self);
        overlay.tempText = overlay.tempTextContainer.Object.Text("", default, new(840, 70));

        overlay.chooseBeginPartitionTip = HintFrame(self).Object;
        overlay.chooseBeginPartitionTip.Caption("chooseBeginPartitionTip", default, new(840, 70));

        overlay.rectTransform = self.Element("tooltip").Hidden();
        var card = overlay.tooltipCard = overlay.rectTransform.Plate(default, new(520, 250)).Object;
        // Within the card's half height of 125 the title fills 112 down to 60, the rule lies at 54
        // and the content fills 47 down to -113.
        overlay.titleText = card.Text("", new(0, 86), new(480, 52), 36);
        (overlay.titleText.Bold, overlay.titleText.Color) = (true, Palette.Ribbon);
        card.Element("rule", new(0, 54), new(460, 3)).Add(Sheet.Flat(Palette.OldPaper));
        overlay.contentText = card.Text("", new(0, -33), new(480, 160), 28);
    }

    private static Sheet HintFrame(SceneObject canvas)
    {
        var frame = canvas.Plate(new(0, -150), new(900, 76), Palette.Card).Anchored(Anchors.Top).Hidden();
        frame.Shape = SheetShape.Pill;
        return frame;
    }
}
