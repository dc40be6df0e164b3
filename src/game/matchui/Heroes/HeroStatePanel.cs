/*
 * Stacks a status row downward for each altar hero, linking row and controller both ways. The
 * wooden plate behind them stays hidden until the first row exists and is stretched again with
 * each new one.
 */
namespace Veldrun.Game;

/// <summary>The column of the altar heroes' status rows, down the right edge of a war level.</summary>
public sealed class HeroStatePanel : Singleton<HeroStatePanel>
{
    private const float Rim = 10;

    public List<HeroStateContainer> containerList = [];
    public float containerDistance = 160;
    public Sheet panelImage = null!;

    public static HeroStatePanel Build(SceneObject parent) => SceneObject.Build("heroStatePanel", parent, self =>
    {
        var panel = self.Add<HeroStatePanel>();
        (self.Anchor, self.LocalPosition) = (Anchors.TopRight, new(-90, -230));
        panel.panelImage = self.Plate(default, default, Palette.Wood).Hidden();
        return panel;
    });

    public void SpawnContainer(HeroController heroController)
    {
        // Counted before the new row joins the list, so the first row sits at 0 and the second at
        // -160.
        var depth = containerDistance * containerList.Count;
        var row = HeroStateContainer.Build(Object, new(0, -depth));
        row.SetHeroController(heroController);
        heroController.heroStateContainer = row;
        containerList.Add(row);

        // With two rows the plate is 148 + 20 + 160 = 328 high.
        panelImage.Object.Size = row.Object.Size + new Vector2(2 * Rim, 2 * Rim + depth);
        panelImage.Object.LocalPosition = new(0, -depth / 2);
        panelImage.Object.SetActive(true);
    }
}
