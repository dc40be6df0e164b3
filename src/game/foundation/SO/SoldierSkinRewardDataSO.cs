namespace Veldrun.Game;

/// <summary>The name and icon of a skin given as a reward.</summary>
public sealed class SoldierSkinRewardDataSO : DataAsset
{
    public const string Folder = "SoldierSkinRewardDataSO";

    public string skinName = "";
    public string skinKey = "";
    public Sprite? skinIcon;
}
