/*
 * Lets the player choose two owned runes and exchanges them for one of the next level. A press on
 * a tray card reaches TryAddRuneContainer, which holds inMergeArray to two cards, and
 * UpdateDisplayContainers then copies the choice to the bench and sets the button by CanMerge.
 * MergeButtonClick changes the saved runes first and rebuilds the panel second, since Merge needs
 * the choice that ShowPanel clears.
 */
using static Veldrun.Game.RuneLibraryContainer;

namespace Veldrun.Game;

/// <summary>Turns two runes of one kind and level into one of the next level.</summary>
public sealed class RuneMergePanel : Singleton<RuneMergePanel>
{
    public const string TemplatePath = "Prefab/ui/paper/runeMergePanel";

    private const int RunesPerMerge = 2;

    public List<RuneLibraryContainer> containerList = [];
    public List<RuneLibraryContainer> inMergeArray = [];
    public List<RuneLibraryContainer> inMergeArrayDisplayContainers = [];
    public List<SceneObject> arrayDisplayTransforms = [];
    public RuneLibraryContainer? mergeResultContainer;
    public SceneObject mergeResultTransform = null!;
    public RuneSingle? mergeResultRuneSingle;

    private RuneTray tray = null!;
    private Button mergeButton = null!;

    /// <summary>
    /// The pattern matches only a list of exactly two cards that both hold a rune, so none or one
    /// chosen gives false. Name and level must both agree.
    /// </summary>
    private bool CanMerge =>
        inMergeArray is [{ currentRuneSingle: { } first }, { currentRuneSingle: { } second }]
        && first.runeName == second.runeName
        && first.runeLevel == second.runeLevel;

    public void ShowPanel()
    {
        // The chosen cards belong to the list that is rebuilt below, so the choice is dropped
        // before they are replaced.
        inMergeArray.Clear();
        UpdateDisplayContainers();
        containerList.Rebuild(
            PaperRuneMatchingPanel.OwnedRunes, (rune, _) => RuneLibraryContainer.Build(tray.Cards, rune, ContainerType.Merge));
        tray.Arrange(containerList);
    }

    public void TryAddRuneContainer(RuneLibraryContainer container)
    {
        // Remove doubles as the test: it returns true for a card already chosen, so a second press
        // takes it back.
        var deselected = inMergeArray.Remove(container);
        if (!deselected)
        {
            // A third card is refused before its mark or the bench changes.
            if (inMergeArray.Count >= RunesPerMerge) return;

            inMergeArray.Add(container);
            // The last result stays on view until a new rune is chosen.
            ClearMergeResult();
        }

        container.ShowSelectedMark(!deselected);
        UpdateDisplayContainers();
    }

    public void UpdateDisplayContainers()
    {
        // Card i goes to hollow i, so Build must make at least RunesPerMerge hollows.
        inMergeArrayDisplayContainers.Rebuild(
            inMergeArray,
            (card, i) => RuneLibraryContainer.Build(arrayDisplayTransforms[i], card.currentRuneSingle, ContainerType.Display));
        mergeButton.Interactable = CanMerge;
    }

    public void ClearMergeResult()
    {
        mergeResultContainer?.Remove();
        mergeResultContainer = null;
    }

    public void MergeButtonClick()
    {
        if (!CanMerge) return;

        Merge();
        ShowPanel();
        ShowMergeResult();
        // The page behind still has cards for the spent runes and names runes by card index, so it
        // must be rebuilt too.
        PaperRuneMatchingPanel.instance?.ShowPanel();
    }

    public void Merge()
    {
        if (!CanMerge) return;

        // The two leave the list first, so that one save holds the whole exchange.
        var spent = inMergeArray.ConvertAll(card => card.currentRuneSingle!);
        PaperRuneMatchingPanel.OwnedRunes.RemoveAll(spent.Contains);
        // Two runes of level 2 give one of level 3. This object serves the display; the save is
        // given only the name and level.
        mergeResultRuneSingle = new RuneSingle { runeName = spent[0].runeName, runeLevel = spent[0].runeLevel + 1 };
        PaperDataManager.Instance.TryAddRune(mergeResultRuneSingle.runeName, mergeResultRuneSingle.runeLevel);
        // Runs after the exchange, because a spent rune may have been an equipped one.
        PaperRunesManager.Instance.GetEquippedData();
    }

    public void ShowMergeResult()
    {
        ClearMergeResult();
        mergeResultContainer = RuneLibraryContainer.Build(mergeResultTransform, mergeResultRuneSingle, ContainerType.Display);
        mergeResultContainer.Object.Add<PanelBase>();
        Feedback.Bought();
    }

    public void BackButtonClick() => Remove();

    protected override void OnEnable() => ShowPanel();

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var panel = self.Add<RuneMergePanel>();
        var card = self.Popup(new(1560, 860), "runeMerge");
        card.LocalPosition = DrawRunePanel.BelowBookHeading;
        card.Caption("runeMergeHint", new(-256, 326), new(940, 60), 28);
        panel.tray = new RuneTray(card, new(-256, -50), 670, columns: 6, spacing: 150);

        var bench = card.Element("bench", new(490, 0));
        bench.Text("+", new(0, 224), new(80), 64).Bolded();
        panel.arrayDisplayTransforms = [RuneTray.Hollow(bench, new(-120, 224)), RuneTray.Hollow(bench, new(120, 224))];
        bench.Icon("ui/down", new(0, 128), 56);
        bench.Icon("ui/runeWheel", new(0, -82), 340);
        panel.mergeResultTransform = RuneTray.Hollow(bench, new(0, -82));
        panel.mergeButton = bench.TextButton("runeMergeStart", new(0, -336), panel.MergeButtonClick, size: new(360, 88));
        card.CloseButton(panel.BackButtonClick);
    }
}
