namespace Veldrun.Game;

/// <summary>One upgrade of the lumberjack mode.</summary>
public sealed class LumberjackDataSO : DataAsset
{
    public const string Folder = "LumberjackDataSO";

    private const float PriceGrowth = 1.7f;

    public string title = "";
    public string titleCH = "";
    public string titleKey = "";
    public Sprite? icon;
    public string description = "";
    public List<float> valueList = [];
    public List<int> priceList = [];
    public int basePrice = 1;

    public void LevelUp() => LumberjackDataManager.instance?.LevelUp(GameEngine.NameKey(title));

    /// <summary>The value at a level, and what the next level makes of it.</summary>
    public string UpgradeContent(int level) => level + 1 < valueList.Count
        ? $"{valueList[level].Text()}>{valueList[level + 1].Text()}"
        : $"{LanguageManager.GetText("max")} {valueList[^1].Text()}";

    public int price(int level) => (MathF.Pow(PriceGrowth, level) * basePrice).RoundToInt();
}
