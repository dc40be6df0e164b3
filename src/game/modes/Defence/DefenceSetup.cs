namespace Veldrun.Game;

/// <summary>What the level files of both tower defences give: the player's base and the roads to it.</summary>
public abstract class DefenceSetup : ISideModeSetup
{
    public Vector2 playerBase;

    /// <summary>The middle line of each road.</summary>
    public List<List<Vector2>> roads = [];

    public float roadWidth = 0.55f;

    public GameManager.GameMode Mode => GameManager.GameMode.TD;

    public IEnumerable<Polygon> Roads => roads.Select(line => PolygonTools.Stroke(PolygonTools.SmoothLine(line), roadWidth));

    public virtual IEnumerable<Vector2> Sites => [playerBase];

    public virtual void Place(LevelFile level, IReadOnlyList<ShapePartition> regions)
    {
        TDBase.Place(playerBase);
        WoodPanel.Build(GameCanvas.Instance.TDModeRoot);
    }

    public abstract IEnumerable<string> Faults(LevelFile level);

    /// <summary>A soldier that cannot reach the base would keep the level from ending.</summary>
    protected IEnumerable<string> RouteFaults(IEnumerable<Vector2> spawnPoints) =>
        from point in spawnPoints
        where Navigation.FindPath(point, playerBase) == null
        select $"No road leads from {point} to the player's base.";
}
