/*
 * Shows one building kind on a card, with its name, description and icon, or placeholders while
 * the kind is locked. Build makes an empty card, and SetPartitonDataSO must supply the kind before
 * anything reads it. The game file holds both the unlocked kinds and those still marked with a
 * reminder; entering the card clears its reminder and saves.
 */
namespace Veldrun.Game;

/// <summary>The card of one building kind.</summary>
public sealed class PartitionDataContainer : ContainerBase
{
    private const float IconSize = 150;

    public PartitionTypeDataSO currentPartitionTypeDataSO = null!;
    public Label titleText = null!;
    public Label descriptionText = null!;
    public Image iconImage = null!;
    public Wash containerImage = null!;
    public bool unlocked;
    public List<PartitionSkinContainer> contianerList = [];
    public float containerDistance = 100;

    /// <summary>
    /// Fails until the data is set, so the card needs its kind before OnStart looks up the
    /// reminder.
    /// </summary>
    private Partition.BuildingType Kind => currentPartitionTypeDataSO.partitionBuildingType;

    public static PartitionDataContainer Build(SceneObject parent)
    {
        var self = parent.Element("building card", default, new(750, 192));
        var wash = new Wash(self);
        self.Element("disc", new(-276, 0), new(164)).Add(Sheet.Flat(Palette.Card, 82));
        return self.Add(new PartitionDataContainer
        {
            containerImage = wash,
            iconImage = self.Icon(sprite: null, new(-276, 4), IconSize),
            titleText = self.Text("", new(90, 58), new(530, 52), 36, TextAlign.Left).Bolded(),
            descriptionText = self.Text("", new(90, -28), new(530, 118), Ui.SmallSize, TextAlign.TopLeft),
        });
    }

    public void SetPartitonDataSO(PartitionTypeDataSO partitionTypeDataSO)
    {
        currentPartitionTypeDataSO = partitionTypeDataSO;
        ShowContainer();
    }

    public void ShowContainer()
    {
        var key = currentPartitionTypeDataSO.typeName;
        // Set before the texts, wash and icon, which all depend on it. The debug switch counts as
        // unlocked without changing the game file.
        unlocked = GameFile.CurrentGameFile.unlockedBuildingTypeList.Contains(Kind) || DebugManager.Instance.allUnlocked;
        titleText.Text = unlocked ? LanguageManager.GetText(key) : Ui.Unknown;
        // The description's text key is the name's key with "Desc" added.
        descriptionText.Text = unlocked ? LanguageManager.GetText(key + "Desc") : Ui.Unknown;
        containerImage.Color = unlocked ? Color.White : Color.Grey;
        contianerList.ForEach(button => button.Remove());
        contianerList.Clear();
        RefreshIconImage();
    }

    /// <summary>
    /// Kept apart from ShowContainer so that a skin button can renew the icon alone; a full redraw
    /// would remove the skin buttons.
    /// </summary>
    public void RefreshIconImage() => iconImage.ShowFitted(currentPartitionTypeDataSO.typeIconPaper, IconSize, unlocked);

    public void SortContainers()
    {
        for (var i = 0; i < contianerList.Count; i++) contianerList[i].Object.LocalPosition += new Vector2(containerDistance * i, 0);
    }

    public override void OnClickEnter()
    {
        base.OnClickEnter();
        // Without a reminder there is nothing to clear, so the save is skipped.
        if (!showRemindEffect) return;

        GameFile.CurrentGameFile.remindBuildingTypeList.Remove(Kind);
        PaperDataManager.Instance.SaveData();
        // Reads the list again after the removal, so the dot follows the stored state.
        ShowRedDot();
    }

    protected override void OnStart() => ShowRedDot();

    private void ShowRedDot()
    {
        showRemindEffect = GameFile.CurrentGameFile.remindBuildingTypeList.Contains(Kind);
        CheckRemindEffect();
    }
}
