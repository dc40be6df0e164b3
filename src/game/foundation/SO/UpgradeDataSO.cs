/*
 * Holds the values and prices of one upgrade by level, and hands a purchase or a reset to
 * DataManager under names built from the English title. No level is stored here, so callers pass
 * in the one they hold.
 */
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

    private string LevelName => upgradeTitleEN + "Level";
    /// <summary>
    /// A title of "fire" gives "commandFire", where LevelName gives "fireLevel".
    /// </summary>
    private string CommandName => "command" + GameEngine.FirstCharacterUp(upgradeTitleEN);

    public float CurrentValue(int level) => At(valueList, level);

    public float NextValue(int level) => At(valueList, level + 1);

    public int Price(int level) => At(priceList, level);

    public void LevelUp()
    {
        if (commandUnlockMode) DataManager.Instance.CommandUnlocked(CommandName);
        else DataManager.Instance.LevelUp(LevelName);
    }

    public void ResetLevel()
    {
        // Both names are reset, whichever of them LevelUp uses.
        DataManager.Instance.ResetLevel(LevelName);
        DataManager.Instance.ResetLevel(CommandName);
    }

    /// <summary>
    /// A level past the list takes the last level's entry: with three entries and an
    /// upgradeLevelCount of 3, level 5 reads index 2. The list needs at least one entry.
    /// </summary>
    private T At<T>(List<T> list, int level) => list.AtOrLast(level < list.Count ? level : upgradeLevelCount - 1);
}
