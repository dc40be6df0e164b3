/*
 * Holds the game paused from the moment it is spawned until an ability is picked. Its start deals
 * the cards and sets a one-second timer; a pressed card then comes back through ChooseContainer,
 * which sets up the ability, resumes the game and removes the panel. That pick is the only way out
 * offered here, so it has to undo the pause.
 */
namespace Veldrun.Game;

/// <summary>The pick of one ability out of three, when the player takes a command post that holds none.</summary>
public sealed class AbilityChoosePanel : Behaviour
{
    public const string TemplatePath = "Prefab/ui/paper/abilityChoosePanel";

    private const int PickedLevel = 1;
    private const float SecondsBeforePick = 1;

    public List<AbilityChooseContainer> containerList = [];

    private bool canChoose;
    private SceneObject card = null!;

    public static void SpawnPanel()
    {
        Templates.Create(TemplatePath, GameCanvas.Instance.Object);
        GameManager.Instance.GamePause();
    }

    public void SpawnContainers() =>
        ChoiceCard.Deal(containerList, card, Resources.LoadAll<AbilityDataSO>(AbilityDataSO.Folder), AbilityChooseContainer.Build);

    public void ChooseContainer(AbilityChooseContainer container)
    {
        // Presses in the first second are dropped, and the panel stays open for another.
        if (!canChoose) return;

        AbilityDataManager.Instance.InitAbility(container.thisAbilityDataSO, PickedLevel);
        GameManager.Instance.GameUnPause();
        Remove();
    }

    protected override void OnStart()
    {
        SpawnContainers();
        AfterReal(SecondsBeforePick, () => canChoose = true);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var card = self.Add<AbilityChoosePanel>().card = self.Popup(ChoiceCard.PopupSize, "chooseAbility");
        card.Caption("chooseAbilityHint", new(0, ChoiceCard.ButtonRow), new(1200, 70));
    }
}
