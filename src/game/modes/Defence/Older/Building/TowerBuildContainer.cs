/*
 * Shows one tower kind as a button, either unlocked with name and price or blacked out as unknown.
 * SetTowerDataSO must come first, since the other methods read the tower from it. A click goes to
 * TowerBuildPanel, which decides whether the tower may be picked up.
 */
namespace Veldrun.Game;

/// <summary>The button that picks up one kind of older tower.</summary>
public sealed class TowerBuildContainer : ContainerBase
{
    public TowerDataSO towerDataSO = null!;
    public Image iconImage = null!;
    public Label towerNameText = null!;
    public bool unlocked;
    public Sheet containerImage = null!;
    public Color unlockedColor = Palette.Paper;

    public static TowerBuildContainer Build(SceneObject parent)
    {
        var paper = parent.Plate(default, new(184, 144));
        return paper.Object.Add(new TowerBuildContainer
        {
            containerImage = paper,
            iconImage = paper.Object.Icon(sprite: null, new(0, 24), 80),
            towerNameText = paper.Object.Text("", new(0, -42), new(174, 48), Ui.SmallSize),
        });
    }

    public void SetTowerDataSO(TowerDataSO tower)
    {
        towerDataSO = tower;
        ShowContainer();
    }

    public void ShowContainer()
    {
        // The lock state is a copy, so a newly unlocked tower shows only after ShowContainer runs
        // again.
        unlocked = TowerUnlockManager.Instance.GetTowerUnlockedValue(towerDataSO.title);
        (iconImage.Sprite, iconImage.Color) = (towerDataSO.icon, unlocked ? Color.White : Color.Black);
        towerNameText.Text = unlocked ? $"{LanguageManager.GetText(towerDataSO.titleKey)} ${towerDataSO.price.Text()}" : Ui.Unknown;
        containerImage.Color = unlocked ? unlockedColor : ModeUi.Greyed;
    }

    /// <summary>
    /// ShowContainer colours the sheet without looking at the wood, so this has to run after it to
    /// show whether the tower can be paid for. A locked tower stays grey however much wood there
    /// is.
    /// </summary>
    public void CheckWoodEnough()
    {
        var colors = ColorManager.Instance;
        var byWood = WoodPanel.instance!.woodCount < towerDataSO.price ? colors.woodNotEnoughColor : colors.woodEnoughColor;
        containerImage.Color = unlocked ? byWood : ModeUi.Greyed;
    }

    public override void OnClickDown()
    {
        base.OnClickDown();
        TowerBuildPanel.instance!.ContainerChoose(this);
    }

    protected override void OnStart() => CheckWoodEnough();
}
