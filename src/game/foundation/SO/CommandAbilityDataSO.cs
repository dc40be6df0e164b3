namespace Veldrun.Game;

/// <summary>One command of the command bar. Saved progress refers to it by asset name.</summary>
public sealed class CommandAbilityDataSO : DataAsset
{
    public const string Folder = "CommandAbilityDataSO";

    public string commandKey = "";
    public string commandNameCH = "";
    public string commandDesc = "";
    public Sprite? icon;
    public int goldPrice;
    public bool alwaysUnlocked;
}
