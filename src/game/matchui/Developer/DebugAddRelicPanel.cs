/*
 * Opens a popup card and fills it with one cell for each relic asset. The template method makes
 * the card first, and OnStart then loads the relics and lays them out on it.
 */
namespace Veldrun.Game;

/// <summary>A grid of every relic, from which a developer takes as many as he likes.</summary>
public sealed class DebugAddRelicPanel : Behaviour
{
    public const string TemplatePath = "Prefab/ui/debugAddRelicPanel";

    private const int Columns = 6;

    public List<DebugAddRelicContainer> containerList = [];

    private SceneObject card = null!;

    public void CloseButtonClick() => Remove();

    /// <summary>
    /// Needs the card from Build. Six columns of 150 take 900 of the card's width of 1000.
    /// </summary>
    protected override void OnStart() => containerList.Rebuild(
        Resources.LoadAll<RelicDataSO>(RelicDataSO.Folder),
        (relic, index) => DebugAddRelicContainer.Build(card, Ui.GridCell(index, Columns, new(150)) + new Vector2(0, 225), relic));

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var panel = self.Add<DebugAddRelicPanel>();
        panel.card = self.Popup(new(1000, 740), "chooseRelic");
        panel.card.CloseButton(panel.CloseButtonClick);
    }
}
