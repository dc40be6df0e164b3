/*
 * Shows one cover card and decides whether it lies face down, lies face up or turns over. OnEnable
 * reads from the save whether the page is unlocked, and OnStart calls ShowContainer, which shows
 * an already known page face up at once and schedules Flip for a new one. Halfway through the flip
 * the animator's event calls FlipPoint, which clears newUnlocked and swaps the sides. The side
 * follows from unlocked and newUnlocked together, so both must be up to date before ShowSide runs.
 */
namespace Veldrun.Game;

/// <summary>The card that opens one page of the book. It lies face down until its page is unlocked.</summary>
public sealed class PaperUpgradePageCoverButton : ContainerBase
{
    private const float FlipDelay = 0.5f;

    /// <summary>
    /// The width follows |cos|: full at phase 0, nothing at 0.5, full again at 1. The event sits at
    /// 0.5, so the sides are swapped while the card has no width to show them.
    /// </summary>
    private static readonly AnimationState Flipping = new("flip", 0.5f, phase => new Pose(
        Offset: new(0, 24 * MathF.Sin(phase * MathF.PI)),
        Stretch: new(MathF.Abs(MathF.Cos(phase * MathF.PI)) - 1, 0.1f * MathF.Sin(phase * MathF.PI))))
    {
        When = "flip",
        Loops = false,
        Event = (nameof(FlipPoint), 0.5f),
    };

    private static readonly AnimationState Lying = new("lie", 1, _ => default);

    /// <summary>The pages that unlock. The save holds their numbers.</summary>
    public enum CoverType
    {
        /// <summary>
        /// The names count as well as the numbers: Build makes the picture path from "ui/page" and
        /// the name, and FlipPoint makes its key from "func" and the name.
        /// </summary>
        SoldiersTraining,
        HerosManager,
        StrategyResearch,
        PartitionResearch,
        RuneMatching,
        UpgradeTree,
    }

    public CoverType thisCoverType;
    public bool unlocked;
    /// <summary>
    /// Taken from the save in Build and cleared by FlipPoint. The save's own entry stays until
    /// OnClickDown removes it.
    /// </summary>
    public bool newUnlocked;
    public Sheet containerImage = null!;
    public Label titleText = null!;
    public Button button = null!;
    public Image iconImage = null!;
    public SceneObject cardBG = null!;
    public Animator animator = null!;

    /// <summary>How far the card faces the reader: 1 face up, -1 face down.</summary>
    public float angle;

    public RemindBox? remindBox;

    private SceneObject padlock = null!;

    private static GameFile Save => GameFile.CurrentGameFile;

    private bool PageHasNews => thisCoverType switch
    {
        CoverType.RuneMatching => DrawRunePanel.CanPay,
        CoverType.PartitionResearch => Save.remindBuildingTypeList.Count > 0,
        CoverType.SoldiersTraining => Save.remindSoldierList.Count > 0 || Save.remindUnitSkinDataSOList.Count > 0,
        _ => false,
    };

    public static PaperUpgradePageCoverButton Build(SceneObject parent, Vector2 position, CoverType type, string titleKey, Action open)
    {
        var face = parent.Card(position, new(220, 316));
        var self = face.Object;
        self.Name = "cover " + type;
        self.Element("halo", new(0, 48), new(176)).Add(Sheet.Flat(Palette.Paper, 88));
        var icon = self.Icon("ui/page" + type, new(0, 48), 150);

        var back = self.Element("back of the card", default, self.Size);
        back.Add(new Image(new("book/coverBack")));
        var padlock = self.Icon("ui/lock", new(0, 44), 84).Object;
        var title = self.Caption(titleKey, new(0, -92), new(184, 84), 30).Bolded();

        return self.Add(new PaperUpgradePageCoverButton
        {
            thisCoverType = type,
            newUnlocked = Save.remindFuncList.Contains(type),
            containerImage = face,
            titleText = title,
            iconImage = icon,
            cardBG = back,
            padlock = padlock,
            button = self.Add(new Button(open)),
            animator = self.Add(new Animator([Flipping, Lying]) { Unscaled = true }),
        });
    }

    /// <summary>
    /// A locked card lies face down with a padlock and a dead button. A new one lies face down
    /// without the padlock until it flips, and its button already works. A known one stops its
    /// animator and lies straight.
    /// </summary>
    public void ShowContainer()
    {
        button.Enabled = unlocked;
        padlock.SetActive(!unlocked);
        iconImage.Object.SetActive(unlocked && !newUnlocked);

        if (unlocked)
        {
            animator.SetBool("fastShow", !newUnlocked);
            if (newUnlocked) After(FlipDelay, Flip);
            else (animator.Enabled, Object.LocalRotation) = (false, 0);
        }

        ShowSide();
    }

    /// <summary>
    /// Opening the page counts as having seen it, so the entry is dropped and saved. When only
    /// PageHasNews raised the reminder, there is no entry and the removal changes nothing.
    /// </summary>
    public override void OnClickDown()
    {
        ShowContainer();
        if (!showRemindEffect) return;

        Save.remindFuncList.Remove(thisCoverType);
        PaperDataManager.Instance.SaveData();
    }

    public void Flip() => animator.SetTrigger("flip");

    /// <summary>The moment of the flip at which the card stands on its edge.</summary>
    public void FlipPoint()
    {
        iconImage.Object.SetActive(true);
        // Must come before newUnlocked is cleared, or the check would never run. Rune matching,
        // for example, passes "funcRuneMatching".
        if (newUnlocked && thisCoverType is not (CoverType.HerosManager or CoverType.UpgradeTree))
        {
            TemporaryDataManager.Instance.NewUnlockStuffCheck("func" + thisCoverType);
        }

        newUnlocked = false;
        remindBox?.Remove();
        remindBox = null;
        ShowSide();
    }

    /// <summary>
    /// Reacts to any event of the animator, whatever its name. That suffices because Flipping is
    /// the only state here with an event.
    /// </summary>
    protected override void OnCreate() => animator.EventFired += _ => FlipPoint();

    protected override void OnEnable()
    {
        unlocked = Save.unlockedFuncList.Contains(thisCoverType) || DebugManager.Instance.allUnlocked;
        showRemindEffect = Save.remindFuncList.Contains(thisCoverType) || PageHasNews;
        // A locked card skips the check, even if its page has news.
        if (unlocked) CheckRemindEffect();
    }

    protected override void OnStart() => ShowContainer();

    private void ShowSide()
    {
        angle = unlocked && !newUnlocked ? 1 : -1;
        cardBG.SetActive(angle <= 0);
        titleText.Color = angle <= 0 ? Color.White : Palette.Ink;
    }
}
