/*
 * Runs the popup in which a rune is drawn for ten tallies. StartJumping takes the price and sets
 * jumping, OnStep then swaps random runes at the pace of speedCurve, and the rune on show when
 * timer reaches 1 is the one won. jumping marks a draw that is paid but not yet settled, and
 * GiveRune alone clears it. Skipping moves timer to its end, while removal or the end of the scene
 * settles a running draw at once, so that the price paid still brings a rune.
 */
namespace Veldrun.Game;

/// <summary>Takes tallies, runs a reel of rune pictures, and gives the player the one that it stops on.</summary>
public sealed class DrawRunePanel : Behaviour
{
    public const string TemplatePath = "Prefab/ui/paper/drawRunePanel";
    public const int Price = 10;

    private const float ReelSeconds = 5;
    private const float IconSize = 150;
    private const float WheelDegreesPerChange = 24;

    public List<RuneDataSO> runeDataSOs = [];
    public RuneDataSO? currentRuneDataSO;
    public Image iconImage = null!;
    public Label titleText = null!;
    public Label descriptionText = null!;
    /// <summary>
    /// Progress of the reel from 0 to 1, not seconds; OnStep divides by ReelSeconds.
    /// </summary>
    public float timer;
    /// <summary>
    /// Counts picture changes, not time, and unlike timer it is not reset between draws.
    /// </summary>
    public float timerB;
    public bool jumping;
    /// <summary>
    /// Maps timer to a share of jumpingSpeedMax: the reel starts at 1.2 * 10 = 12 changes a second
    /// and ends at 0.08 * 10 = 0.8.
    /// </summary>
    public Curve speedCurve = new(new(0, 1.2f), new(0.45f, 1), new(0.8f, 0.3f), new(1, 0.08f));
    public float jumpingSpeedMax = 10;
    public Button startButton = null!;
    public Button confirmButton = null!;
    public Button closeButton = null!;
    public Button skipButton = null!;

    private SceneObject wheel = null!;
    private SceneObject mystery = null!;
    private Label purse = null!;

    /// <summary>Whether this draw has shown a rune of its own yet.</summary>
    private bool rolled;

    /// <summary>Where a popup of the rune page stands, so that its ribbon clears the book's.</summary>
    public static Vector2 BelowBookHeading => new(0, -56);

    public static bool CanPay => Tallies >= Price;

    private static int Tallies => GameFile.CurrentGameFile.tallyCount;

    public void StartJumping()
    {
        // Both cases leave before payment: a running draw must not be charged twice, and an empty
        // pool has no rune to give.
        if (jumping || runeDataSOs.Count == 0) return;
        if (!CanPay)
        {
            purse.Object.Parent!.ShakeHead();
            Feedback.Refused();
            return;
        }

        // Payment precedes Refresh because the red dot is set from CanPay, which reads the
        // remaining tallies.
        PaperDataManager.Instance.SpentTally(Price);
        DrawRuneButton.instance?.Refresh();
        (jumping, rolled) = (true, false);
        ShowControls();
    }

    /// <summary>
    /// Every call overwrites currentRuneDataSO, so the last call before GiveRune decides the prize.
    /// The pool must not be empty.
    /// </summary>
    public void SpawnRandomRune()
    {
        (currentRuneDataSO, rolled) = (Rng.Pick(runeDataSOs), true);
        ShowRune();
    }

    public void ShowRune()
    {
        if (currentRuneDataSO is not { } rune) return;

        iconImage.Sprite = rune.runeIcon;
        GameEngine.FixImage(iconImage, IconSize);
        titleText.Text = LanguageManager.GetLocalizedText(rune.runeKey);
        descriptionText.Text = LanguageManager.GetLocalizedText(rune.runeKey + "Desc");
        iconImage.Object.SetActive(true);
        mystery.SetActive(false);
    }

    public void SkipButtonClick()
    {
        // Only moves the timer; the next OnStep sees it past 1 and ends the draw through
        // JumpingDone like a full run.
        if (jumping) timer = 1;
    }

    public void JumpingDone()
    {
        // GiveRune goes first because it clears jumping, by which ShowControls chooses the buttons
        // to show.
        GiveRune();
        iconImage.Object.ShakeRotation(0.25f, 20 * Shaking.OnThePage, 20);
        wheel.ShakeScale(0.4f, 0.5f * Shaking.OnThePage, 8);
        Feedback.Bought();
        ShowControls();
    }

    public void CloseButtonClick() => Remove();

    public void ConfirmButtonClick() => Remove();

    protected override void OnStart()
    {
        // Kinds that are banned or marked canNotDraw stay out of the pool, so the reel neither
        // shows nor gives them.
        runeDataSOs = [.. Resources.LoadAll<RuneDataSO>(RuneDataSO.Folder).Where(rune => rune is { ban: false, canNotDraw: false })];
        iconImage.Object.SetActive(false);
        (titleText.Text, descriptionText.Text) = (Ui.Unknown, "????????");
        ShowControls();
    }

    protected override void OnStep()
    {
        if (!jumping) return;

        // The timer advances inside the call, so the curve is read at the new time. A step of 0.02
        // seconds adds 0.004 to timer; near the start it makes about 1.2 * 0.02 * 10 = 0.24
        // changes, which turn the wheel by 5.76 degrees.
        var changes = speedCurve.Evaluate(timer += GameClock.Step / ReelSeconds) * GameClock.Step * jumpingSpeedMax;
        wheel.LocalRotation -= changes * WheelDegreesPerChange;
        if (timerB.Tick(changes))
        {
            SpawnRandomRune();
            AudioManager.Instance.PlayClip("gear");
        }

        // Tested after the roll, so a change that falls due in the last step still counts.
        if (timer >= 1) JumpingDone();
    }

    protected override void OnSceneEnd() => SettleUnfinishedDraw();

    protected override void OnRemove() => SettleUnfinishedDraw();

    private void SettleUnfinishedDraw()
    {
        // GiveRune clears jumping, so if both the scene's end and the removal come here, the rune
        // is given once.
        if (jumping) GiveRune();
    }

    private void GiveRune()
    {
        // Otherwise a quick skip would give nothing, or let the player repeat the rune of his last draw at will.
        if (!rolled) SpawnRandomRune();

        (timer, jumping) = (0, false);
        // currentRuneDataSO is set by now, since rolled is true only after SpawnRandomRune has
        // picked one.
        PaperRunesManager.Instance.AddRune(currentRuneDataSO!.runeKey);
    }

    private void ShowControls()
    {
        // While the reel runs, skip is the one button on show. The purse is rewritten here too, so
        // this must follow any spending.
        foreach (var button in new[] { startButton, confirmButton, closeButton }) button.Object.SetActive(!jumping);
        skipButton.Object.SetActive(jumping);
        purse.Text = Tallies.Text();
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var panel = self.Add<DrawRunePanel>();
        var card = self.Popup(new(940, 860), "runeDraw");
        card.LocalPosition = BelowBookHeading;
        var stage = card.Element("stage", new(0, 140));
        stage.SetScale(1.35f);
        panel.wheel = stage.Icon("ui/runeWheel", default, 310).Object;
        panel.mystery = stage.Icon("runes/unknown", default, IconSize).Object;
        panel.iconImage = stage.Icon(sprite: null, default, IconSize);

        var slip = card.Plate(new(0, -172), new(800, 170));
        slip.Shadow = 0;
        panel.titleText = slip.Object.Text("", new(0, 46), new(740, 60), Ui.HeadingSize).Bolded();
        panel.descriptionText = slip.Object.Text("", new(0, -30), new(750, 90), 30);
        panel.purse = card.Plate(new(-335, 300), new(180, 68)).Object.Amount("currency/tally", default, 150);

        panel.startButton = card.TextButton("runeDrawStart", new(190, -338), panel.StartJumping, size: new(340, 88));
        var tag = panel.startButton.Object.Plate(new(150, 46), new(116, 52));
        (tag.Shape, tag.Shadow) = (SheetShape.Pill, 3);
        tag.Object.Amount("currency/tally", default, 92, 40).Text = Price.Text();
        panel.confirmButton = card.TextButton("confirm", new(-190, -338), panel.ConfirmButtonClick, Palette.Paper, new(340, 88));
        panel.skipButton = card.TextButton("runeDrawSkip", new(0, -338), panel.SkipButtonClick, Palette.Gold, new(340, 88)).Hidden();
        panel.closeButton = card.CloseButton(panel.CloseButtonClick);
    }
}
