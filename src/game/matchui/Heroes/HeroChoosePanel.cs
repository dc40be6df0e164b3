namespace Veldrun.Game;

/// <summary>The choice of one hero out of three when the player takes an altar. Drawing anew is free.</summary>
public sealed class HeroChoosePanel : Singleton<HeroChoosePanel>
{
    public const string TemplatePath = "Prefab/ui/heroChoosePanel";

    public List<HeroChooseContainer> containerList = [];

    private SceneObject card = null!;

    public void SpawnContainers() =>
        ChoiceCard.Deal(containerList, card, Resources.LoadAll<HeroDataSO>(HeroDataSO.Folder), HeroChooseContainer.Build);

    public void ChoseHeroChooseContainer(HeroChooseContainer container)
    {
        CloseButtonClick();
        HeroManager.Instance.SpawnHero(container.heroDataSO);
    }

    public void RefreshButtonClick() => SpawnContainers();

    public void CloseButtonClick()
    {
        Remove();
        GameManager.Instance.GameUnPause();
    }

    // The altar falls while the player is busy on the map, so a click may already be on its way.
    protected override void OnStart()
    {
        SpawnContainers();
        this.CoverUntilRead(card, PanelBase.PopSeconds);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var panel = self.Add<HeroChoosePanel>();
        panel.card = self.Popup(ChoiceCard.PopupSize, "chooseHero");
        panel.card.TextButton("refresh", new(0, ChoiceCard.ButtonRow), panel.RefreshButtonClick, Palette.Paper);
        panel.card.CloseButton(panel.CloseButtonClick);
    }
}
