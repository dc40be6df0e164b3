/*
 * Draws building kinds at random, shows them as cards and raises the chosen one on
 * currentPartition, which must be set before a card is pressed. The start reads the number of
 * redraws, deals the cards and then either pops the popup in or, with no card dealt, closes it and
 * resumes the game. A redraw deals again from all candidates, so kinds just shown can return.
 */
namespace Veldrun.Game;

/// <summary>Offers up to three of the researched building kinds to raise on a captured foundation.</summary>
public sealed class FoundationBuildPanel : Behaviour
{
    public const string TemplatePath = "Prefab/ui/foundationBuildPanel";

    private const string RedrawNode = "-4 2 think twice";

    public List<FoundationBuildContainer> containerList = [];
    public float containerDistance = 410;
    public Partition currentPartition = null!;
    public int refreshTime;
    public WashedButton refreshButton = null!;
    public Label refreshText = null!;

    private SceneObject card = null!;
    private SceneObject row = null!;

    public void FoundationBuildContainerClick(FoundationBuildContainer container)
    {
        // The container's kind goes to GameManager together with the partition; nothing here
        // unpauses, unlike the empty case in OnStart.
        GameManager.Instance.FoundationPartitionBuild(currentPartition, container.partitionTypeDataSO);
        Remove();
    }

    public void RefreshButtonClick()
    {
        if (refreshTime <= 0) return;

        refreshTime--;
        SpawnContainers();
        ShowRefreshButton();
    }

    public void SpawnContainers()
    {
        var unlocked = GameFile.CurrentGameFile.unlockedBuildingTypeList;
        // A kind must pass both tests: its own data allows it on a foundation, and the current
        // save has it unlocked.
        var candidates = Resources.LoadAll<PartitionTypeDataSO>(PartitionTypeDataSO.Folder)
            .Where(kind => kind.canBuildFromFoundation && unlocked.Contains(kind.partitionBuildingType));
        containerList.Rebuild(Rng.PickDistinct(candidates, ChoiceCard.Offered), (kind, _) => FoundationBuildContainer.Build(row, kind));
        SortContainers();
    }

    public void SortContainers()
    {
        // Three cards stand at -410, 0 and 410 with the row at 0. Two stand at -410 and 0, and the
        // row moves by 410 * 1 / 2 = 205, which puts them at -205 and 205.
        foreach (var (index, container) in containerList.Index()) container.Object.LocalPosition = new(containerDistance * (index - 1), 0);

        // The cards fill their three places from the left; the row moves to keep fewer of them in the middle.
        row.LocalPosition = row.LocalPosition with { X = containerDistance * (ChoiceCard.Offered - containerList.Count) / 2 };
    }

    public void ShowRefreshButton()
    {
        refreshText.Text = $"{LanguageManager.GetText("refresh")}({refreshTime})";
        refreshButton.ShowRedrawsLeft(refreshTime);
    }

    protected override void OnStart()
    {
        // The level of this upgrade node is the number of redraws, so at level 0 the button is
        // grey and its clicks are ignored.
        refreshTime = PaperDataManager.Instance.GetUpgradeTreeLevel(RedrawNode);
        ShowRefreshButton();
        SpawnContainers();
        // Can only be judged after the deal above, which may find no candidate at all.
        if (containerList.Count > 0)
        {
            this.PopInLater(card, delay: 1, seconds: 0.5f);
            return;
        }

        // Only a pick resumes the game, and there is nothing to pick.
        Remove();
        GameManager.Instance.GameUnPause();
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var panel = self.Add<FoundationBuildPanel>();
        panel.card = self.Popup(ChoiceCard.PopupSize, "chooseBuilding");
        panel.row = panel.card.Element("row", new(0, 30));
        panel.refreshButton = panel.card.RedrawButton(new(0, ChoiceCard.ButtonRow + 10), panel.RefreshButtonClick);
        panel.refreshText = panel.refreshButton.IconAndCaption("ui/refresh", null);
    }
}
