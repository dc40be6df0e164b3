namespace Veldrun.Game;

/// <summary>A soldier kind as the battle mode's shop presents it.</summary>
public sealed class SoldierTypeDataSO : DataAsset
{
    public const string Folder = "SoldierTypeDataSO";

    public int typeIndex;
    public string typeName = "";
    public string typeNameCH = "";
    public string typeDescription = "";
    public Sprite? typeIcon;
    public int price;
    public bool banInBattleMode;
}
