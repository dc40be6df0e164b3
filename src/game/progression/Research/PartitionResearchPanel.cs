/*
 * Lists the building kinds as cards in a scrolling grid of two columns. Build loads the kinds and
 * prepares the scroll list, and OnStart spawns a card for each kind that is not hidden.
 * SortContainers then places the cards and fits the scroll height to them.
 */
namespace Veldrun.Game;

/// <summary>The book's catalogue of buildings, in a column on each leaf. A card is blank until the player has met its kind.</summary>
public sealed class PartitionResearchPanel : Behaviour
{
    private const int Columns = 2;
    private const float ColumnDistance = 2 * PaperUpgradePanel.LeafCenter - 40;

    public List<PartitionDataContainer> containerList = [];
    public float containerDistance = 212;
    public IReadOnlyList<PartitionTypeDataSO> showPartitionTypeDataSOs = [];

    private ScrollView list = null!;
    private SceneObject cards = null!;

    public static PartitionResearchPanel Build(SceneObject parent) => SceneObject.Build("partitionResearchPanel", parent, self =>
    {
        var page = self.Stretch().Add<PartitionResearchPanel>();
        page.showPartitionTypeDataSOs = Resources.LoadAll<PartitionTypeDataSO>(PartitionTypeDataSO.Folder);
        page.list = self.ScrollList(default, new(1640, 848));
        // Cards are placed by their centre, so the holder starts half a row, 106, below the top;
        // otherwise the first row would be cut off.
        page.cards = page.list.Content.Element("cards", new(0, -page.containerDistance / 2)).Anchored(Anchors.Top);
        return page;
    });

    public void SpawnContainers()
    {
        containerList.Rebuild(showPartitionTypeDataSOs.Where(kind => !kind.hide), (kind, _) =>
        {
            var card = PartitionDataContainer.Build(cards);
            card.SetPartitonDataSO(kind);
            return card;
        });
        SortContainers();
    }

    public void SortContainers()
    {
        containerList.Grid(Columns, new(ColumnDistance, containerDistance));
        // Rounds up so that a half-filled last row counts: five cards give (5 + 1) / 2 = 3 rows
        // and a height of 636, and no cards give 0.
        var rows = (containerList.Count + Columns - 1) / Columns;
        list.Content.Size = list.Content.Size with { Y = rows * containerDistance };
        // Goes back to the top, as an old offset may not fit the new height.
        list.Offset = 0;
    }

    protected override void OnStart() => SpawnContainers();
}
