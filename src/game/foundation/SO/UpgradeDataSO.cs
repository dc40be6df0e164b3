namespace Veldrun.Game;

/// <summary>One of the older upgrades, found through its English title.</summary>
public sealed class UpgradeDataSO : DataAsset
{
    public const string Folder = "UpgradeDataSOs";

    public enum UpgradeType
    {
        Base,
        Building,
        Command,
        Ability,
        Hero,
        TD,
        Training,
    }

    public enum CurrencyType
    {
        Coin,
        Iron,
    }

    public string upgradeTitle = "";
    public string upgradeTitleEN = "";
    public int upgradeLevelCount;
    public List<float> valueList = [];
    public List<int> priceList = [];
    public bool percentMode;
    public UpgradeType thisUpgradeType;
    public CurrencyType thisCurrencyType;
    public bool commandUnlockMode;
    public bool hide;
}
