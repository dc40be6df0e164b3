namespace Veldrun.Game;

/// <summary>One line of strategy research.</summary>
public sealed class StrategyResearchDataSO : DataAsset
{
    public const string Folder = "StrategyResearchSO";

    public enum StrategyType
    {
        Partition,
        Soldiers,
        Hero,
    }

    public StrategyType thisStrategyType;
    public string key = "";
    public string nameCH = "";
    public string description = "";
    public Sprite? iconSprite;
    public List<int> priceList = [];
    public List<float> valueList = [];
    public bool percentMode;
    public bool hide;
}
