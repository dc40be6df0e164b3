namespace Veldrun.Game;

/// <summary>A dot for each page of the level grid; the current one is twice as large.</summary>
public sealed class PagePointsPanel : Behaviour
{
    public List<Sheet> pagePointList = [];
    public int pointsGap = 200;

    private LevelPanel Grid => Object.FindAbove<LevelPanel>()!;

    public void InitPagePoints()
    {
        pagePointList.Rebuild(Enumerable.Range(0, Grid.pageCount), (page, _) =>
        {
            var dot = Object.Element("dot", new(Numbers.Centered(page, Grid.pageCount, pointsGap), 0), new(20));
            return dot.Add(Sheet.Flat(Palette.Ribbon, cornerRadius: 10));
        });
        ShowPoints();
    }

    public void ShowPoints()
    {
        foreach (var (page, dot) in pagePointList.Index()) dot.Object.SetScale(page == Grid.pageIndex ? 2 : 1);
    }

    protected override void OnStart() => InitPagePoints();
}
