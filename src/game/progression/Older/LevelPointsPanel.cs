namespace Veldrun.Game;

/// <summary>A row of pips that shows how far an upgrade has come.</summary>
public sealed class LevelPointsPanel : Behaviour
{
    private const float PipHeight = 20;
    private const float Gap = 20;

    public List<Sheet> levelPointList = [];
    public int testPointCount = 6;

    /// <summary>The width of all pips together, without the gaps between them.</summary>
    public float horizontalLengthTotal = 1050;

    public static LevelPointsPanel Build(SceneObject parent, Vector2 position = default) =>
        parent.Element("level points", position).Add<LevelPointsPanel>();

    public void InitPoints(int count)
    {
        var width = horizontalLengthTotal / count;
        levelPointList.Rebuild(Enumerable.Range(0, count), (_, i) => Object
            .Element("pip", new(Numbers.Centered(i, count, width + Gap), 0), new(width, PipHeight))
            .Add(new Sheet(Palette.OldPaper) { Shape = SheetShape.Pill, LineWidth = 3, Shadow = 0 }));
    }

    public void InitPointsTest() => InitPoints(testPointCount);

    public void ReachLevel(int level)
    {
        for (var i = 0; i < levelPointList.Count; i++) levelPointList[i].Color = i < level ? Palette.Confirm : Palette.OldPaper;
    }
}
