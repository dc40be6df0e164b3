namespace Veldrun.Game;

/// <summary>One rune kind.</summary>
public sealed class RuneDataSO : DataAsset
{
    public const string Folder = "RuneDataSOs";

    public string runeName = "";

    /// <summary>The name in a saved rune, and the name of the rune's value field.</summary>
    public string runeKey = "";

    public string runeDescription = "";
    public Sprite? runeIcon;
    public bool ban;
    public bool canNotDraw;
    public float valuePerLevel;
    public bool percentMode;
    public bool canNotEquip;
}
