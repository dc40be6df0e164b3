/*
 * Offers upgrade cards while the game is paused and applies the one that is picked. OnStart deals
 * the cards and starts a short deaf time, during which neither a card nor the close button reacts.
 * A pick goes from the card to ChooseContainer, which closes the panel, resumes the game and
 * raises the level on the stat sheet. HeroLevelController pauses before the panel opens, so each
 * way out must go through CloseButtonClick.
 */
namespace Veldrun.Game;

/// <summary>The choice of one upgrade out of three, at a level-up or a relic box. Drawing anew is free.</summary>
public sealed class HeroUpgradeChoosePanel : Behaviour
{
    public const string TemplatePath = "Prefab/ui/heroUpgradeChoosePanel";

    /// <summary>Long enough that a press meant for the battle does not pick a card.</summary>
    private const float DeafRealSeconds = 0.5f;

    public List<HeroUpgradeChooseContainer> containerList = [];

    /// <summary>Offers the relic upgrades in place of the ordinary ones.</summary>
    public bool relicChoose;

    public Label containerTypeText = null!;

    private bool readyToChoose;
    private SceneObject card = null!;

    public void SpawnContainers()
    {
        // Hidden upgrades are left out, and the relic flag must match, so the two kinds do not mix
        // in one deal.
        var pool = Resources.LoadAll<HeroUpgradeDataSO>(HeroUpgradeDataSO.Folder).Where(each => !each.hide && each.relic == relicChoose);
        ChoiceCard.Deal(containerList, card, pool, HeroUpgradeChooseContainer.Build);
    }

    public void ChooseContainer(HeroUpgradeChooseContainer container)
    {
        if (!readyToChoose) return;

        CloseButtonClick();
        // The name is put together from the upgrade's title: a key of bodyShield raises
        // bodyShieldLevel. A title without a matching field has nothing to raise.
        HeroModeDataManager.instance!.LevelUp(GameEngine.NameKey(container.heroUpgradeDataSO.title) + "Level");
        // Ends the walk that was under way when the choice opened.
        Hero.instance!.StayPos();
        Props.Burst("effects/upgrade", Hero.instance.Position, 0.9f);
    }

    public void CloseButtonClick()
    {
        if (!readyToChoose) return;

        Remove();
        GameManager.Instance.GameUnPause();
    }

    public void RefreshButtonClick() => SpawnContainers();

    public void ChangeContainerType()
    {
        // The flag is turned first, since both the label and the new deal read it.
        relicChoose = !relicChoose;
        ShowContainerTypeButton();
        SpawnContainers();
    }

    public void ShowContainerTypeButton() => containerTypeText.Text = LanguageManager.GetText(relicChoose ? "legend" : "normal");

    protected override void OnStart()
    {
        SpawnContainers();
        // Counted in real seconds, because the game is paused while the panel is open.
        AfterReal(DeafRealSeconds, () => readyToChoose = true);
        ShowContainerTypeButton();
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var panel = self.Add<HeroUpgradeChoosePanel>();
        var card = panel.card = self.Popup(ChoiceCard.PopupSize, "chooseUpgrade");
        card.TextButton("refresh", new(-180, ChoiceCard.ButtonRow), panel.RefreshButtonClick, Palette.Paper);
        card.CloseButton(panel.CloseButtonClick);

        var kind = card.Element("upgrade kind", new(180, ChoiceCard.ButtonRow), UiControls.ButtonSize);
        kind.AsButton(panel.ChangeContainerType);
        kind.Add(new Sheet(Palette.Gold) { Shape = SheetShape.Pill });
        kind.Icon("ui/right", new(112, 0), 34);
        panel.containerTypeText = kind.Text("", new(-14, 0), new(210, 74), 38).Bolded();
    }
}
