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

    public float MaxValue => valueList[priceList.Count - 1];
    public float MinValue => valueList[0];

    /// <summary>The value at the level that the player has researched.</summary>
    public float GetValue() => valueList.AtOrLast(PaperDataManager.Instance.getInt($"sr{GameEngine.FirstCharacterUp(key)}Level"));

    /// <summary>The value at a level, and what the next level makes of it.</summary>
    public string UpgradeValue(int level) =>
        level + 1 < valueList.Count
            ? $"{ValueText(level)}-><color=green>{ValueText(level + 1)}</color>"
            : LanguageManager.GetTextAfter(ValueText(level), "researchMax");

    private string ValueText(int level) => percentMode ? (valueList.AtOrLast(level) * 100).Text() + "%" : valueList.AtOrLast(level).Text();
}
