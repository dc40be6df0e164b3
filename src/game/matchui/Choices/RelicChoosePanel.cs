/*
 * Deals relics at random and ends in one of two ways, by a picked card or by the button that takes
 * none. Both go through ConfirmButtonClick, so the panel is removed and the game resumed in one
 * place. A redraw replaces the cards with a new deal from the whole pool, in which relics just
 * shown can turn up again.
 */
namespace Veldrun.Game;

/// <summary>Offers three relics out of a captured treasure, with one redraw.</summary>
public sealed class RelicChoosePanel : Behaviour
{
    public const string TemplatePath = "Prefab/ui/paper/relicChoosePanel";

    private const float Spacing = 500;
    private const float RowY = 80;

    public List<RelicContainer> containerList = [];
    public int canRefreshTime = 1;
    public WashedButton refreshButton = null!;
    public Label refreshTimeText = null!;

    private SceneObject card = null!;
    private SceneObject row = null!;

    public void ChooseRelic(RelicContainer relicContainer)
    {
        // The relic is added before the shared closing step, which knows nothing of the choice.
        RelicDataManager.Instance.AddRelic(relicContainer.currentRelicDataSO);
        ConfirmButtonClick();
    }

    /// <summary>Closes the choice, with a relic or without.</summary>
    public void ConfirmButtonClick()
    {
        Remove();
        GameManager.Instance.GameUnPause();
    }

    public void RefreshButtonClick()
    {
        if (canRefreshTime <= 0) return;

        // Lowered before the deal, because SpawnContainers also redraws the button and would
        // otherwise show the old number.
        canRefreshTime--;
        SpawnContainers();
    }

    public void SpawnContainers()
    {
        // Banned relics are taken out before the draw, so they never use up one of the places.
        var pool = Resources.LoadAll<RelicDataSO>(RelicDataSO.Folder).Where(relic => !relic.ban);
        containerList.Rebuild(
            Rng.PickDistinct(pool, ChoiceCard.Offered),
            (relic, index) => RelicContainer.Build(row, new(Spacing * (index - 1), RowY), relic));
        ShowRefreshButton();
    }

    public void ShowRefreshButton()
    {
        refreshTimeText.Text = $"({canRefreshTime})";
        refreshButton.ShowRedrawsLeft(canRefreshTime);
    }

    protected override void OnStart()
    {
        SpawnContainers();
        // Clicks reach the card after 1.5 + 0.25 + 0.4 = 2.15 seconds; until then the cover also
        // keeps them off the two buttons.
        this.PopInLater(card, delay: 1.5f, seconds: 0.25f);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        const float ButtonRow = -345;
        var panel = self.Add<RelicChoosePanel>();
        var card = panel.card = self.Popup(new(1560, 860), "chooseRelic");
        panel.row = card.Element("row", new(0, -40));

        var redraw = panel.refreshButton = card.RedrawButton(new(-210, ButtonRow), panel.RefreshButtonClick);
        redraw.Object.Icon("ui/refresh", new(-130, 0), 58);
        redraw.Object.Caption("refresh", new(5, 0), new(190, 70));
        panel.refreshTimeText = redraw.Object.Text("", new(132, 0), new(64, 70));

        var leave = WashedButton.Build(card, "takeNoRelic", new(210, ButtonRow), redraw.Object.Size, panel.ConfirmButtonClick);
        leave.IconAndCaption("ui/cross", "takeNoRelic");
    }
}
