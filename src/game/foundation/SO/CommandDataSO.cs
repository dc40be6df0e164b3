namespace Veldrun.Game;

/// <summary>The title and icon of a command.</summary>
public sealed class CommandDataSO : DataAsset
{
    public const string Folder = "CommandDataSO";

    public string commandTitle = "";
    public string commandTitleCH = "";
    public Sprite? commandIcon;
}
