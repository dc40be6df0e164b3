/*
 * Groups a soldier kind's looks and training lines with a set of base stats, as data only.
 */
namespace Veldrun.Game;

/// <summary>The skins and training branches of one soldier kind.</summary>
public sealed class PaperUpgradeSoldierTypeDataSO : DataAsset
{
    public const string Folder = "SoldierUpgradeTypes";

    public string soldierName = "";
    public string soldierNameKey = "";
    public List<SoldierSkin> soldierSkins = [];
    public List<UnitSkinDataSO> unitSkinDataSOs = [];
    public List<SoldierUpgradeBranch> upgradeBranches = [];
    public Soldier.SoldierType thisSoldierType;
    /// <summary>
    /// These defaults are separate from those in SoldierDataSO, where life starts at 100, so
    /// changing one leaves the other alone.
    /// </summary>
    public float life = 3;
    public float shield;
    public float moveSpeed = 1;
    public float attackDamage = 1;
    public float attackSpeed = 1;
    public float attackRange = 1;
}
