namespace Veldrun.Game;

/// <summary>One item of the item bar.</summary>
public sealed class ItemDataSO : DataAsset
{
    public const string Folder = "ItemDataSOs";

    public string itemKey = "";
    public string itemName = "";
    public string itemDescription = "";
    public Sprite? itemIcon;
}
