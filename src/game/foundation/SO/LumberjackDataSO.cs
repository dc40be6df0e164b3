namespace Veldrun.Game;

/// <summary>One upgrade of the lumberjack mode.</summary>
public sealed class LumberjackDataSO : DataAsset
{
    public const string Folder = "LumberjackDataSO";

    public string title = "";
    public string titleCH = "";
    public string titleKey = "";
    public Sprite? icon;
    public string description = "";
    public List<float> valueList = [];
    public List<int> priceList = [];
    public int basePrice = 1;
}
