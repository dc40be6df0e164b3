/*
 * Describes one node of the upgrade tree by its prices, values and highest level, and looks up the
 * base value of the soldier stat it raises. Saved levels refer to a node by its asset name, not by
 * its key.
 */
namespace Veldrun.Game;

/// <summary>One node of the upgrade tree.</summary>
public sealed class UpgradeTreeDataSO : DataAsset
{
    public const string Folder = "UpgradeTreeDataSO";

    public enum SoldierDataType
    {
        Life,
        AttackDamage,
        Shield,
        AttackSpeed,
        AttackRange,
        MoveSpeed,
        Other,
    }

    public int index;
    public string key = "";
    public string nameCH = "";
    public string desc = "";
    public Sprite? icon;
    public bool alwaysUnlocked;
    /// <summary>
    /// The repair of a save clamps a stored level to 0 through this number: with 3 here, a stored 5
    /// becomes 3.
    /// </summary>
    public int levelMax = 1;
    public List<int> starPriceList = [1, 0, 0, 0, 0];
    public List<int> coinPriceList = [1, 2, 3, 4, 5];
    public List<float> valueList = [1, 2, 3, 4, 5, 6];
    public float improveEachLevel = 1;
    public bool percentMode;
    public Soldier.SoldierType currentSoldierType;
    public SoldierDataType thisSoldierDataType;

    /// <summary>The base value of the soldier stat that the node raises; empty for a node that raises none.</summary>
    public string GetBasicDataString()
    {
        // If several assets share the soldier type, the last one loaded counts. Without a match
        // every arm below gives null, and the result is an empty string.
        var soldier = Resources.LoadAll<SoldierDataSO>(SoldierDataSO.Folder)
            .LastOrDefault(each => each.thisSoldierType == currentSoldierType);
        var basic = thisSoldierDataType switch
        {
            SoldierDataType.Life => soldier?.life,
            SoldierDataType.AttackDamage => soldier?.attackDamage,
            SoldierDataType.Shield => soldier?.shield,
            SoldierDataType.AttackSpeed => soldier?.attackSpeed,
            SoldierDataType.AttackRange => soldier?.attackRange,
            SoldierDataType.MoveSpeed => soldier?.moveSpeed,
            _ => null,
        };
        return basic?.Text() ?? "";
    }
}
