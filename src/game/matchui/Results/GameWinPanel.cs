/*
 * Turns a win into progress when the panel starts. OnStart first settles the first-pass reward,
 * then unlocks the book page that belongs to the level, pays scrolls for kills and opens the
 * goals. The tallies are credited before their stamping animation begins, so the payment does not
 * depend on the animation. Confirming only moves on and removes the panel.
 */
namespace Veldrun.Game;

/// <summary>The victory panel. It pays the level's rewards as it opens, and leads on to the progression book.</summary>
public sealed class GameWinPanel : Behaviour
{
    public const string TemplatePath = "Prefab/ui/paper/gameWinPanel";

    private const int FirstPassTallies = 2;
    private const int KillsPerScroll = 50;
    private const float StampSeconds = 0.25f;

    public Label levelIndexText = null!;
    public List<Image> tallyList = [];
    public Label scrollLootText = null!;

    private SceneObject tallyRow = null!;
    private SceneObject firstPassReward = null!;
    private SceneObject trophy = null!;

    private static PaperDataManager Progress => PaperDataManager.Instance;

    public void ConfirmButtonClick()
    {
        GameCanvas.Instance.GameWinConfirmButtonClick();
        Remove();
        AudioManager.Instance.PlayClip("confirm");
    }

    /// <summary>Pays the reward for the first pass of a level.</summary>
    public void SpawnTally()
    {
        // The trophy and the reward plate take up the same place on the card, so one is hidden
        // before the other is shown.
        trophy.SetActive(false);
        firstPassReward.SetActive(true);
        tallyList.Rebuild(Enumerable.Range(0, FirstPassTallies), (_, _) => tallyRow.Icon("currency/tally", default, 110));
        SortTally();
        Progress.AddTally(FirstPassTallies);
        ShowTally();
    }

    /// <summary>
    /// Spaces the tallies 100 apart. The offset of -50 centres exactly two of them, at -50 and 50,
    /// so it has to change along with FirstPassTallies.
    /// </summary>
    public void SortTally()
    {
        foreach (var (index, tally) in tallyList.Index()) tally.Object.LocalPosition = new(100 * index - 50, 0);
    }

    /// <summary>
    /// Makes the tallies huge and transparent, which is the state that StampTallies animates from.
    /// Without that routine they would stay invisible.
    /// </summary>
    public void ShowTally()
    {
        foreach (var tally in tallyList)
        {
            tally.Object.SetScale(10);
            tally.Color = Color.Clear;
        }

        Run(StampTallies());
    }

    /// <summary>Pays the loot for the enemies killed in the level. Only soldiers struck down count, not a garrison worn away.</summary>
    public void SpawnScroll()
    {
        var kills = SoldiersManager.Instance.enemySoldierKilledBySoldierCount;
        // Only full groups of 50 kills pay: 49 give no scroll and 120 give two. The remainder is
        // not carried over.
        var scrolls = kills / KillsPerScroll;
        scrollLootText.Text = $"{LanguageManager.GetText("fieldKills")} {kills}  {LanguageManager.GetText("gain")}{scrolls}";
        Progress.AddScroll(scrolls);
    }

    protected override void OnStart()
    {
        var (level, scene) = (GameManager.Instance.CurrentSceneIndex(), GameManager.Instance.GetSceneName());
        levelIndexText.Text = level.Text();
        // The scene is recorded in the same branch that pays the tallies, so a later win finds it
        // in the list and keeps the trophy in view.
        if (!Progress.currentGameFile.passedSceneList.Contains(scene))
        {
            Progress.TryAddPassSceneName(scene);
            SpawnTally();
        }

        // Stands outside the first-pass check, so a repeated win asks for the unlock again, and
        // scrolls are paid again too.
        if (PageOpenedBy(level) is { } page) Progress.TryUnlockFunc(page);
        SpawnScroll();
        LevelGoalsPanel.OpenBeside(Object);
    }

    /// <summary>
    /// Level 4 and those above 5 open no page, so null skips the unlock.
    /// </summary>
    private static PaperUpgradePageCoverButton.CoverType? PageOpenedBy(int level) => level switch
    {
        1 => PaperUpgradePageCoverButton.CoverType.UpgradeTree,
        2 => PaperUpgradePageCoverButton.CoverType.SoldiersTraining,
        3 => PaperUpgradePageCoverButton.CoverType.PartitionResearch,
        5 => PaperUpgradePageCoverButton.CoverType.RuneMatching,
        _ => null,
    };

    /// <summary>
    /// Stamps the tallies one after another. With two of them the sounds come about 1.25 and 1.5
    /// real seconds after the start, each as its tally lands.
    /// </summary>
    private IEnumerator<Wait> StampTallies()
    {
        yield return Wait.RealSeconds(1);
        // Loops over a copy, because the list could be rebuilt while the routine waits between
        // stamps.
        foreach (var tally in tallyList.ToArray())
        {
            tally.Object.TweenScale(1, StampSeconds);
            tally.TweenColor(Color.White, StampSeconds);
            yield return Wait.RealSeconds(StampSeconds);
            AudioManager.Instance.PlayClip("stone");
        }
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var panel = self.Add<GameWinPanel>();
        var card = self.Popup(new(680, 720), "victory");
        panel.levelIndexText = card.LevelHeading();

        card.Icon("soldiers/archer", new(-235, 80), 160);
        card.Icon("soldiers/footman", new(235, 80), 160).Object.FlipX = true;
        panel.trophy = card.Icon("ui/trophy", new(0, 90), 240).Object;

        var loot = card.Plate(new(0, -125), new(590, 104)).Object;
        panel.scrollLootText = loot.Text("", new(-38, 0), new(480, 40), 30);
        loot.Icon("currency/scroll", new(242, 0), 72);
        card.ResultButtons(panel.ConfirmButtonClick, won: true);

        // Starts hidden; SpawnTally reveals it on a first pass.
        panel.firstPassReward = card.Plate(new(0, 85), new(300, 230)).Hidden().Object;
        panel.firstPassReward.Caption("firstVictory", new(0, 76), new(276, 56), 30);
        panel.tallyRow = panel.firstPassReward.Element("tallies", new(0, -28));
    }
}
