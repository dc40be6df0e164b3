using System.Text.Json.Serialization;

namespace Veldrun.Platform;

/// <summary>
/// A read-only record of content/data. Each folder is one JSON file that maps asset names to their public fields; a field
/// that refers to another asset holds its resource path, "UnitSkinDataSOs/01 footman 01 iron". Assets are shared by all
/// games of the process and never change in play.
/// </summary>
public abstract class DataAsset
{
    /// <summary>The asset's key in its file.</summary>
    [JsonIgnore]
    public string name = "";

    public override string ToString() => name;
}
