/*
 * Pages through the levels, stores the chosen one and starts it. OnCreate reads the progress
 * before OnStart opens a page, since the page depends on it. Page changes go through TurnTo, which
 * rebuilds the LevelButtons. A button calls ChooseLevel, which saves the choice and moves the gold
 * frame, and GoButtonClick loads LevelToStart.
 */
namespace Veldrun.Game;

/// <summary>The older level choice: a paged grid of numbered buttons, and a button that starts the chosen level.</summary>
public sealed class LevelPanel : Singleton<LevelPanel>
{
    public List<LevelButton> levelButtons = [];
    public int widthCount = 7;
    public int heightCount = 3;
    public float buttonGapDistance = 200;
    public int pageIndex;
    public int pageCount = 5;
    public PagePointsPanel pagePointesPanel = null!;
    public int reachedLevel;
    public int currentChooseLevelIndex;
    public Sheet currentChooseLevelEffect = null!;

    private SceneObject grid = null!;

    /// <summary>
    /// Levels are numbered by scene index, so 40 scenes would give levels 1 to 39.
    /// </summary>
    private static int LastLevel => Scenes.Count - 1;

    private int PageSize => widthCount * heightCount;

    /// <summary>The stored choice is 0 before the first one is made, and scene 0 is no level.</summary>
    private int LevelToStart => Math.Clamp(currentChooseLevelIndex, 1, LastLevel);

    public static LevelPanel Build(SceneObject parent, Action back)
    {
        var self = parent.Element("levelPanel");
        var panel = self.Add<LevelPanel>();
        var card = self.Popup(new(1720, 900), "chooseLevel");

        panel.grid = card.Element("grid", new(0, 65));
        panel.currentChooseLevelEffect = panel.grid.Plate(default, new(192), Palette.Gold).Hidden();
        panel.currentChooseLevelEffect.CornerRadius = 30;
        card.IconButton("ui/left", new(-770, 65), panel.LastPageButtonClick);
        card.IconButton("ui/right", new(770, 65), panel.NextPageButtonClick);
        panel.pagePointesPanel = card.Element("page points", new(0, -268)).Add<PagePointsPanel>();

        card.TextButton("back", new(-400, -360), back, Palette.Paper);
        card.TextButton("startLevel", new(0, -360), panel.GoButtonClick, size: new(380, 92));
        card.TextButton("quitGame", new(400, -360), panel.QuitButtonClick, Palette.Paper);
        return panel;
    }

    public void ChooseLevel(int levelIndex)
    {
        currentChooseLevelIndex = DataManager.Instance.levelChooseIndex = levelIndex;
        ShowCurrentChooseLevelEffect();
        DataManager.Instance.SaveGameData();
    }

    public void SpawnLevelButtons()
    {
        // A page holds 7 * 3 = 21 levels by default and numbers start at 1, so page index 1 shows
        // 22 to 42, cut off at LastLevel.
        var first = PageSize * pageIndex + 1;
        levelButtons.Rebuild(Enumerable.Range(first, PageSize).Where(level => level <= LastLevel), (level, index) =>
        {
            var topRow = new Vector2(0, -Numbers.Centered(0, heightCount, buttonGapDistance));
            return LevelButton.Build(grid, topRow + Ui.GridCell(index, widthCount, new(buttonGapDistance)), level);
        });
        // Comes after the rebuild, as the frame takes its place from the new buttons.
        ShowCurrentChooseLevelEffect();
    }

    public void ShowCurrentChooseLevelEffect()
    {
        // Looks for LevelToStart rather than the stored value, so that a choice of 0 frames level
        // 1. On a page without that level the frame is hidden.
        var chosen = levelButtons.Find(button => button.levelIndex == LevelToStart);
        currentChooseLevelEffect.Object.SetActive(chosen != null);
        if (chosen != null) currentChooseLevelEffect.Object.LocalPosition = chosen.Object.LocalPosition;
    }

    /// <summary>Reads the progress again and opens on the page that it reaches, as the grid did when it was first shown.</summary>
    public void Refresh()
    {
        ReadProgress();
        OpenOnReachedPage();
    }

    public void LastPageButtonClick() => TurnTo(pageIndex - 1);

    public void NextPageButtonClick() => TurnTo(pageIndex + 1);

    public void GoButtonClick()
    {
        GameManager.Instance.LoadTargetScene(LevelToStart);
        BGMManager.Instance.BGMOut();
    }

    public void QuitButtonClick() => GameManager.Instance.QuitGame();

    protected override void OnCreate() => ReadProgress();

    protected override void OnStart()
    {
        OpenOnReachedPage();
        // Goes on only if the manager exists and its skipTitleScene is true; the chosen level then
        // loads without a click.
        if (SkipTitleSceneManager.instance is not { skipTitleScene: true } skip) return;

        GameManager.Instance.LoadTargetSceneFast(LevelToStart);
        BGMManager.Instance.BGMOut();
        skip.GameStartSkipTitleScene();
    }

    /// <summary>
    /// A levelReachedIndex of 3 and a reachedLevelMax of 6 give 5, which leaves level 6 open in
    /// LevelButton.
    /// </summary>
    private void ReadProgress()
    {
        // A win is recorded in the save alone, which counts the level that it opens.
        reachedLevel = Math.Max(DataManager.Instance.levelReachedIndex, GameFile.CurrentGameFile.reachedLevelMax - 1);
        currentChooseLevelIndex = DataManager.Instance.levelChooseIndex;
    }

    /// <summary>
    /// With 21 levels a page, 20 reached stays on page index 0, where level 21 is next; 21 reached
    /// gives index 1, which starts at level 22. An empty grid avoids the division by zero.
    /// </summary>
    private void OpenOnReachedPage() => TurnTo(PageSize == 0 ? 0 : reachedLevel / PageSize);

    private void TurnTo(int page)
    {
        // Holds the index between 0 and 4 by default, so an arrow at either end only redraws the
        // same page.
        pageIndex = Math.Clamp(page, 0, pageCount - 1);
        pagePointesPanel.ShowPoints();
        SpawnLevelButtons();
    }
}
