/*
 * Fills the strategy page with one row for each research line that is not hidden, and keeps their
 * unlock chain. Build makes the caption, the purse and an empty holder; OnStart then spawns the
 * rows, lays them out and opens those that may be bought.
 */
namespace Veldrun.Game;

/// <summary>The book's strategy page: lines of research that are bought with scrolls, each opening the one below it.</summary>
public sealed class PaperStrategyResearchPanel : Singleton<PaperStrategyResearchPanel>
{
    public List<StrategyResearchContainer> containerList = [];
    public float containerDistance = 196;

    private SceneObject rows = null!;

    public Purse Purse { get; private set; } = null!;

    public static PaperStrategyResearchPanel Build(SceneObject parent) => SceneObject.Build("strategyResearchPanel", parent, self =>
    {
        var page = self.Stretch().Add<PaperStrategyResearchPanel>();
        self.Caption("strategyHint", new(-390, 384), new(740, 40), 28).Color = Palette.FadedInk;
        // The purse gets a function instead of a number, so each call reads the scroll count of
        // the game file that is current then.
        page.Purse = Purse.Build(self, "currency/scroll", new(690, 392), () => GameFile.CurrentGameFile.scrollcount);
        page.rows = self.Element("rows", new(0, 254));
        return page;
    });

    public void SpawnContainers()
    {
        var lines = Resources.LoadAll<StrategyResearchDataSO>(StrategyResearchDataSO.Folder);
        // The rows keep the order in which the lines were loaded, and that order decides which
        // line opens which.
        containerList.Rebuild(lines.Where(line => !line.hide), (line, _) =>
        {
            var row = StrategyResearchContainer.Build(rows);
            row.SetDataSO(line);
            return row;
        });
        SortContainers();
        CheckUnlock();
    }

    public void SortContainers() => containerList.Grid(columns: 1, new(containerDistance));

    public void CheckUnlock()
    {
        for (var i = 0; i < containerList.Count; i++)
        {
            // Levels 2, 0, 1 open the first two rows and leave the third shut, because the one
            // before it is at 0. The debug switch opens all. The flag is set before the row is
            // drawn.
            containerList[i].unlocked = i == 0 || containerList[i - 1].level > 0 || DebugManager.Instance.allUnlocked;
            containerList[i].ShowContainer();
        }
    }

    protected override void OnStart() => SpawnContainers();
}
