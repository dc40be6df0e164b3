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
    public int levelMax = 1;
    public List<int> starPriceList = [1, 0, 0, 0, 0];
    public List<int> coinPriceList = [1, 2, 3, 4, 5];
    public List<float> valueList = [1, 2, 3, 4, 5, 6];
    public float improveEachLevel = 1;
    public bool percentMode;
    public Soldier.SoldierType currentSoldierType;
    public SoldierDataType thisSoldierDataType;
}
