namespace Veldrun.Game;

/// <summary>The name and icon of one status effect.</summary>
public sealed class BuffDataSO : DataAsset
{
    public const string Folder = "BuffDataSO";

    public string buffName = "";
    public string buffNameCH = "";
    public Sprite? buffIcon;
}
