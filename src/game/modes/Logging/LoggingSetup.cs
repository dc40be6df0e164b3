namespace Veldrun.Game;

/// <summary>The section of a level file for the lumberjack mode. The workers start at the first house.</summary>
public sealed class LoggingSetup : ISideModeSetup
{
    public List<Vector2> houses = [];
    public List<Vector2> trees = [];

    public GameManager.GameMode Mode => GameManager.GameMode.Logging;

    public IEnumerable<Vector2> Sites => houses.Concat(trees);

    public void Place(LevelFile level, IReadOnlyList<ShapePartition> regions)
    {
        var village = Props.Stand(new LoggingHouseManager(), "houses").Object;
        foreach (var house in houses) LoggingHouse.Place(village, house);

        var wood = Props.Stand(new TreesManager(), "trees").Object;
        foreach (var tree in trees) TreeSingle.Place(wood, tree);

        var rules = new SceneObject("lumberjack mode");
        rules.Add<LoggingManager>();
        rules.Add<LumberjackDataManager>();
        Props.Stand(new LumberjackManager(), "lumberjacks", houses.FirstOrDefault() - new Vector2(0, 0.4f));

        var root = GameCanvas.Instance.loggingModeRoot;
        LogCountPanel.Build(root);
        LoggingLevelProgressPanel.Build(root);
        LumberjackUpgradePanel.Build(root);
    }

    public IEnumerable<string> Faults(LevelFile level)
    {
        if (houses.Count == 0) yield return "There is no house to carry the logs to.";

        // Logs that are on a worker's back when the last tree falls are never handed in, so some must be spare.
        if (trees.Count * TreeSingle.Logs <= LoggingManager.Goal) yield return "There are too few trees for the goal.";

        foreach (var place in Sites.Where(place => Navigation.Mesh?.Contains(place) != true))
        {
            yield return $"Nobody can walk to {place}.";
        }
    }
}
