namespace Veldrun.Game;

/// <summary>One tip of the level intro.</summary>
public sealed class GameTipDataSO : DataAsset
{
    public const string Folder = "GameTipDataSO";

    public int index;
    public string title = "";
    public string content = "";
}
