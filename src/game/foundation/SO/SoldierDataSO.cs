namespace Veldrun.Game;

/// <summary>The base stats of one soldier kind.</summary>
public sealed partial class SoldierDataSO : DataAsset
{
    public const string Folder = "SoldierDataSO";

    public Soldier.SoldierType thisSoldierType;
    public int soldierIndex;
    public string soldierKey = "";
    public string soldierName = "";
    public string soldierNameCH = "";
    public string soldierDesc = "";
    public Sprite? soldierIcon;

    /// <summary>How many of a garrison one unit costs, and is worth on arrival.</summary>
    public int foodNeed = 1;

    public float life = 100;

    /// <summary>The share of damage that is turned aside, in percent.</summary>
    public float shield;

    public float attackDamage = 20;
    public float attackSpeed = 1;
    public float attackRange = 1;
    public float moveSpeed = 1;
    public float damageRadiusAdditional;
    public float damageToPartitionAdditional;
    public List<UnitSkinDataSO> unitSkinDataSOs = [];
}
