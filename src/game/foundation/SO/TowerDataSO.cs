namespace Veldrun.Game;

/// <summary>One tower kind of either tower-defence variant.</summary>
public sealed class TowerDataSO : DataAsset
{
    public const string Folder = "TowerDataSO";
    public const string SlotFolder = Folder + "/paper tower";

    public string title = "";
    public string titleCH = "";
    public string titleKey = "";
    public string description = "";
    public string descriptionCH = "";
    public Sprite? icon;
    public int price;

    /// <summary>The resource path of an older tower's template.</summary>
    public string tdTowerBasePrefab = "";

    public float shootSpeed = 1;
    public float damage = 1;
    public float radius = 3;
    public float explosionRadius;
    public TowerDataSO? unlockTargetTowerDataSO;

    /// <summary>The resource path of a slot tower's template.</summary>
    public string towerPrefab = "";
}
