namespace Veldrun.Game;

/// <summary>The wood that the player builds towers with, and its counter.</summary>
public sealed class WoodPanel : Singleton<WoodPanel>
{
    private const int StartWood = 6;

    public int woodCount;
    public Label countText = null!;

    public static WoodPanel Build(SceneObject parent)
    {
        var plate = parent.CornerPlate(240);
        return plate.Add(new WoodPanel { countText = plate.Stock("modes/wood") });
    }

    public void AddWoodCount(int count)
    {
        woodCount += count;
        ShowCount();
    }

    public void SpentWoodCount(int count) => AddWoodCount(-count);

    public void ShowCount()
    {
        countText.Text = woodCount.Text();
        countText.Object.ShakeScale(0.15f, 0.6f * Shaking.OnThePage, 10).Unscaled();

        // The older build buttons are coloured by what the wood covers.
        TowerBuildPanel.instance?.UpdateAllContainerPriceEnough();
    }

    protected override void OnStart()
    {
        _ = DataManager.Instance;
        woodCount = StartWood;
        ShowCount();
    }
}
