namespace Veldrun.Game;

/// <summary>How hard the campaign is, in steps of ten levels.</summary>
public sealed class GameDifficultCurveDataSO : DataAsset
{
    public const string Folder = "DifficultCurveDataSO";
    public const string AssetPath = Folder + "/00 game difficult curve";

    public List<LevelSegment> levelSegments = [];
}
