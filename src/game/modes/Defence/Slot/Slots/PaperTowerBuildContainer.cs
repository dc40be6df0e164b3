/*
 * Shows the icon, name and price of one tower, and greys its paper when the wood falls short.
 * PaperTowerBuildPanel makes the button, gives it a tower, and refreshes it whenever the panel is
 * shown.
 */
namespace Veldrun.Game;

/// <summary>The button that builds one kind of slot tower.</summary>
public sealed class PaperTowerBuildContainer : ShopButton
{
    public TowerDataSO towerDataSO = null!;
    public Image iconImage = null!;
    public Label nameText = null!;
    public Label priceText = null!;

    private Sheet paper = null!;

    public static PaperTowerBuildContainer Build(SceneObject parent)
    {
        var paper = parent.Plate(default, new(172, 236));
        var self = paper.Object;
        return self.Add(new PaperTowerBuildContainer
        {
            paper = paper,
            iconImage = self.Icon(sprite: null, new(0, 54), 110),
            nameText = self.Text("", new(0, -30), new(160, 56), Ui.SmallSize),
            priceText = self.Amount("modes/wood", new(8, -84), 110, 46),
        });
    }

    public void SetTowerDataSO(TowerDataSO tower)
    {
        towerDataSO = tower;
        ShowContainer();
    }

    /// <summary>
    /// Needs towerDataSO, so SetTowerDataSO must have run first.
    /// </summary>
    public void ShowContainer()
    {
        iconImage.Sprite = towerDataSO.icon;
        nameText.Text = LanguageManager.GetText(towerDataSO.titleKey);
        priceText.Text = towerDataSO.price.Text();
        // The exact price is enough: 50 wood pays for a price of 50. The colour does not block a
        // press; TryBuild tests the wood itself.
        paper.Color = WoodPanel.instance!.woodCount >= towerDataSO.price ? Palette.Paper : ModeUi.Greyed;
    }

    protected override void Press() => PaperTDPanel.instance!.TryBuild(this);
}
