namespace Veldrun.Game;

/// <summary>The food that the player buys soldiers with. Food in store earns interest.</summary>
public sealed class FoodManager : Singleton<FoodManager>
{
    /// <summary>A store of this much earns all the interest there is.</summary>
    public const int FullInterestAt = 50;

    private const int BaseIncome = 2;
    private const int FoodPerInterest = 10;

    public int foodCount;
    public float timer;

    /// <summary>Incomes a second.</summary>
    public float spawnSpeed = 1;

    /// <summary>The next income.</summary>
    public int addCount => BaseIncome + Math.Clamp(foodCount, 0, FullInterestAt) / FoodPerInterest;

    public void SpawnFood() => AddCount(addCount);

    public void AddCount(int value)
    {
        foodCount += value;
        FoodCountPanel.instance?.UpdateFoodCount(foodCount);
        FoodCountPanel.instance?.UpdateAddCount(addCount);
        BattleSoldiersPanel.instance?.UpdateContainersCanBuy();
    }

    public void SpentCount(int value) => AddCount(-value);

    protected override void OnStart() => AddCount(0);

    protected override void OnStep()
    {
        if (timer.Tick(Time.Delta * spawnSpeed)) SpawnFood();
        FoodCountPanel.instance?.UpdateSlider(timer);
    }
}
