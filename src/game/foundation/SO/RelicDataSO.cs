namespace Veldrun.Game;

/// <summary>One relic that a treasure can offer.</summary>
public sealed class RelicDataSO : DataAsset
{
    public const string Folder = "RelicDataSO";

    /// <summary>As a name key with "Count" appended, this names the relic's counter.</summary>
    public string relicName = "";

    public string relicNameCH = "";
    public string relicDescription = "";
    public string relicDescriptionCH = "";
    public Sprite? relicIcon;
    public bool ban;
}
