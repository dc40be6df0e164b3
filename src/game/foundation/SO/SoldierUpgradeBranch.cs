namespace Veldrun.Game;

/// <summary>One line of training, with its prices and values by level.</summary>
public sealed class SoldierUpgradeBranch
{
    public string upgradeName = "";
    public string upgradeKey = "";
    public List<int> priceList = [];
    public List<float> valueList = [];
}
