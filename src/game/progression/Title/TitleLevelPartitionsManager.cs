namespace Veldrun.Game;

/// <summary>Holds the nodes of the title map.</summary>
public sealed class TitleLevelPartitionsManager : Singleton<TitleLevelPartitionsManager>
{
    private const int NodesPerColumn = 5;
    private const float NodeSpacing = 3;

    public List<ShapePartition> shapePartitions = [];

    /// <summary>The node of the highest reached level, beside which the clouds rest.</summary>
    public ShapePartition? currentReachedShapePartition;

    /// <summary>The node that starts a level; for a number outside the campaign, that of its nearer end.</summary>
    public ShapePartition? NodeOf(int level) =>
        shapePartitions.Find(node => !node.treasureBoxPartition && node.levelIndex == Math.Clamp(level, 1, LevelCatalog.LevelCount));

    /// <summary>Redraws every node from the save, and lets the clouds rest beside the highest reached level again.</summary>
    public void RefreshALlPartitions()
    {
        foreach (var node in shapePartitions) node.ShowPartition();
        MarkReachedNode();
    }

    /// <summary>Takes the node of the highest reached level as the one beside which the clouds rest.</summary>
    public void MarkReachedNode() => currentReachedShapePartition = NodeOf(GameFile.CurrentGameFile.reachedLevelMax);

    /// <summary>A first draft of a map: numbers the nodes in order and stands them in columns, from the first one's place.</summary>
    public void SetLevelIndexs()
    {
        if (Object.AllBelow<ShapePartition>() is not [{ Position: var origin }, ..] nodes) return;
        foreach (var (index, node) in nodes.Index())
        {
            node.levelIndex = index + 1;
            node.Position = origin + NodeSpacing * new Vector2(index / NodesPerColumn, -(index % NodesPerColumn));
        }
    }

    protected override void OnCreate() => shapePartitions = Object.AllBelow<ShapePartition>();

    protected override void OnStart() => MarkReachedNode();
}
