/*
 * Describes a building kind as plain data: its texts, two icons, the BuildingType it stands for
 * and the alternative looks in partitionSkins, with both flags false by default.
 */
namespace Veldrun.Game;

/// <summary>The name and pictures of one building kind.</summary>
public sealed class PartitionTypeDataSO : DataAsset
{
    public const string Folder = "PartitionTypeDataSO";

    public int typeIndex;
    public string typeName = "";
    public string typeNameCH = "";
    public string typeDescription = "";
    public Sprite? typeIcon;
    public Sprite? typeIconPaper;
    public bool canBuildFromFoundation;
    public Partition.BuildingType partitionBuildingType;
    public List<PartitionSkin> partitionSkins = [];
    public bool hide;
}
