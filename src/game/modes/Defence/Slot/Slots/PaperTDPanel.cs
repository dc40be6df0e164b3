namespace Veldrun.Game;

/// <summary>Opens the build or the sale panel beside the chosen slot, and keeps the game paused while it is open.</summary>
public sealed class PaperTDPanel : Singleton<PaperTDPanel>
{
    private const float DropBelowSlot = 0.5f;
    private const float RiseAboveSlot = 0.8f;
    private const float ScreenMargin = 36;

    public PaperTowerBuildPanel paperTowerBuildPanel = null!;
    public PaperTowerDetailPanel paperTowerDetailPanel = null!;

    private SceneObject backdrop = null!;

    public static PaperTDTowerBase Chosen => PaperTDTowerBaseManager.instance!.currentChooseBase!;

    public static PaperTDPanel Build(SceneObject parent)
    {
        var self = parent.Layer("tower panels");
        var panel = self.Add<PaperTDPanel>();
        panel.backdrop = self.Layer("backdrop").AsButton(panel.CloseBuildPanel).Hidden().Object;
        panel.paperTowerBuildPanel = PaperTowerBuildPanel.Build(self).Hidden();
        panel.paperTowerDetailPanel = PaperTowerDetailPanel.Build(self).Hidden();
        return panel;
    }

    public void ChooseBase()
    {
        HidePanels();
        var card = Chosen.currentTower.Exists() ? paperTowerDetailPanel.Object : paperTowerBuildPanel.Object;
        card.Position = Beside(Chosen.Position, card.Size);
        card.SetActive(true);
        backdrop.SetActive(true);
        GameManager.Instance.GamePause();
    }

    public void TryBuild(PaperTowerBuildContainer container)
    {
        var (tower, wood) = (container.towerDataSO, WoodPanel.instance!);
        if (Feedback.Purchase(wood.woodCount >= tower.price))
        {
            wood.SpentWoodCount(tower.price);
            Chosen.BuildTower(tower);
        }

        ChooseBaseOver();
    }

    public void DestroyTowerButtonClick()
    {
        Chosen.DestroyTower();
        ChooseBaseOver();
    }

    public void CloseBuildPanel() => ChooseBaseOver();

    public void ChooseBaseOver()
    {
        HidePanels();
        GameManager.Instance.GameUnPause();
        PaperTDTowerBaseManager.instance!.ClearChooseBase();
    }

    /// <summary>Where a card hangs below a slot, or above it when there is no room, always whole on the screen.</summary>
    private static Vector2 Beside(Vector2 slot, Vector2 size)
    {
        var center = Camera.WorldToScreen(slot - new Vector2(0, DropBelowSlot)) - new Vector2(0, size.Y / 2);
        if (center.Y < size.Y / 2 + ScreenMargin) center.Y = Camera.WorldToScreen(slot + new Vector2(0, RiseAboveSlot)).Y + size.Y / 2;
        return Ui.OnScreen(center, size, ScreenMargin);
    }

    private void HidePanels()
    {
        backdrop.Hidden();
        paperTowerBuildPanel.Hidden();
        paperTowerDetailPanel.Hidden();
    }
}
