/*
 * Fills a scrolling list with one AbilityLearnContainer for each available ability and shows how
 * many are equipped. OnStart spawns the cards, lays them out and writes the counter. After that
 * the cards redraw themselves and call ShowAbilityEquippedCountText when their equipping changes.
 */
namespace Veldrun.Game;

/// <summary>The ability page of the older upgrade panel: a card for each ability, to unlock, upgrade and equip it on.</summary>
public sealed class AbilityLearnPanel : Singleton<AbilityLearnPanel>
{
    public const string TemplatePath = "Prefab/ui/abilityLearnPanel";
    public const int EquipLimit = 3;

    public List<AbilityLearnContainer> containerList = [];
    /// <summary>
    /// The number of cards in one row, not the number of rows.
    /// </summary>
    public int containerRowCount = 2;
    /// <summary>
    /// A card of 630 by 290 plus the gaps makes steps of 654 by 312.
    /// </summary>
    public Vector2 containerDistance = AbilityLearnContainer.CardSize + new Vector2(24, 22);
    public Label abilityEquippedCountText = null!;

    private ScrollView list = null!;

    /// <summary>
    /// Counts over all loaded abilities, including those that have no card because they are not
    /// available.
    /// </summary>
    public int equippedAbilityCount => Abilities.Count(ability => ability.equipped);

    private static IReadOnlyList<AbilityDataSO> Abilities => Resources.LoadAll<AbilityDataSO>(AbilityDataSO.Folder);

    public void SpawnContainers()
    {
        containerList.Rebuild(Abilities.Where(ability => ability.Available()), (ability, _) =>
        {
            var card = AbilityLearnContainer.Build(list.Content).Anchored(Anchors.Top);
            card.SetAbilityDataSO(ability);
            return card;
        });
        SortContainers();
    }

    public void SortContainers()
    {
        containerList.Grid(containerRowCount, containerDistance, -containerDistance.Y / 2);

        // Rounds up: 5 cards at 2 a row give 6 / 2 = 3 rows and a height of 936, and no cards give
        // 0.
        var rows = (containerList.Count + containerRowCount - 1) / containerRowCount;
        list.Content.Size = list.Content.Size with { Y = rows * containerDistance.Y };
    }

    public void ShowAbilityEquippedCountText() =>
        abilityEquippedCountText.Text = $"{LanguageManager.GetText("abilityEquipped")}({equippedAbilityCount}/{EquipLimit})";

    protected override void OnStart()
    {
        SpawnContainers();
        ShowAbilityEquippedCountText();
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var panel = self.Add<AbilityLearnPanel>();
        panel.abilityEquippedCountText = self.Text("", new(0, 325), new(900, 50)).Bolded();
        panel.list = self.ScrollList(new(0, -28), new(1360, 644));
    }
}
