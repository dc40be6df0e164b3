namespace Veldrun.Game;

/// <summary>The three currencies that buy the older upgrades. There is no floor: a buyer checks the price first.</summary>
public sealed class MoneyManager : Singleton<MoneyManager>
{
    public const string TemplatePath = "Prefab/moneyManager";

    private const int NoLimitCount = 888;

    public int coinsCount;
    public int magicStoneCount;
    public int ironCount;

    public static MoneyManager Instance => instance ?? Templates.Create<MoneyManager>(TemplatePath);

    /// <summary>The counts of the debug switch are kept only here, and the stored ones wait untouched for the switch to go off.</summary>
    private static bool Unlimited => DebugManager.Instance.noLimitMoney;

    public void AddCoins(int value) => Change(ref coinsCount, ref DataManager.Instance.coinsCount, value);

    public void AddMagicStones(int value) => Change(ref magicStoneCount, ref DataManager.Instance.magicStoneCount, value);

    public void AddIron(int value) => Change(ref ironCount, ref DataManager.Instance.ironCount, value);

    public void SpentCoins(int value) => AddCoins(Unlimited ? 0 : -value);

    public void SpentMagicStones(int value) => AddMagicStones(-value);

    public void SpentIron(int value) => AddIron(-value);

    /// <summary>Does nothing: whatever shows the counts reads them itself.</summary>
    public void UpdateCoins() { }

    public void SaveData()
    {
        var data = DataManager.Instance;
        if (!Unlimited) (data.coinsCount, data.magicStoneCount, data.ironCount) = (coinsCount, magicStoneCount, ironCount);
        data.SaveGameData();
    }

    protected override void OnCreate()
    {
        var data = DataManager.Instance;
        (coinsCount, magicStoneCount, ironCount) = (data.coinsCount, data.magicStoneCount, data.ironCount);
        if (Unlimited) coinsCount = magicStoneCount = ironCount = NoLimitCount;
    }

    protected override void OnStart() => After(0.5f, UpdateCoins);

    private static void Change(ref int count, ref int stored, int change)
    {
        count = Counts.Sum(count, change);
        if (Unlimited) return;

        stored = count;
        DataManager.Instance.SaveGameData();
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add<MoneyManager>();
}
