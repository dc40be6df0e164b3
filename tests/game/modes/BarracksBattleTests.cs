/*
 * Plays the mode in which two barracks trade soldiers bought with food against enemy waves. Each
 * test builds its level through Field, which stops the wave clock unless the test sets another
 * speed, so that waves come only when called for. The shortcuts read the running game's singletons
 * and therefore work only after Field has returned. Tests that count food exactly also stop the
 * income and empty the store first.
 */
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class BarracksBattleTests
{
    private static BattleSoldiersManager Battle => BattleSoldiersManager.instance!;
    private static FoodManager Food => FoodManager.instance!;
    private static List<BattleSoldierContainer> Shop => BattleSoldiersPanel.instance!.containerList;

    /// <summary>
    /// The cases fit an income of 2 plus one for each full ten in store, with at most five extra:
    /// 49 gives 2 + 4 = 6, and 500 gives 2 + 5 = 7.
    /// </summary>
    [Theory]
    [InlineData(9, 2)]
    [InlineData(10, 3)]
    [InlineData(49, 6)]
    [InlineData(500, 7)]
    public void Food_in_store_earns_interest(int store, int income)
    {
        using var game = Field();
        // Adding the difference brings the store to the wanted amount whatever the level starts
        // with.
        Food.AddCount(store - Food.foodCount);
        Assert.Contains($"+{income}", game.Texts);

        game.RunUntil(() => Food.foodCount != store, 1.1f);

        Assert.Equal(store + income, Food.foodCount);
    }

    [Fact]
    public void Each_button_sells_a_pair_only_for_its_full_price_and_each_soldier_takes_a_life_of_the_enemy()
    {
        using var game = Field();
        Food.spawnSpeed = 0;
        Food.SpentCount(Food.foodCount);

        foreach (var button in Shop)
        {
            // One short of the price must leave the button grey and the click without effect; the
            // single unit added below then makes the sale and leaves exactly 0.
            Food.AddCount(button.price - 1);
            Assert.Equal(ModeUi.Greyed, button.continerImage.Color);
            Assert.Empty(game.Click(button).All<Soldier>());

            Food.AddCount(1);
            Assert.Equal([true, true], game.Click(button).All<Soldier>().Select(each => each.IsPlayers));
            Assert.Equal(0, Food.foodCount);
            // The pair must be gone before the next round, which begins by asserting that no
            // soldier is on the field.
            game.RunUntilMarchesEnd();
        }

        Assert.Equal((30, 30 - 2 * Shop.Count), (Battle.playerBarrackSingle.lifeCurrent, Battle.enemyBarrackSingle.lifeCurrent));
    }

    /// <summary>
    /// The counts fit two soldiers per unit and a multiplier of 1 + (3 - 1) × wave / 8. Wave 6
    /// takes the second string, archer_2: 2 × 2.5 × 2 = 10, and half as many again makes 15.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(4, 20)] // The fifth string at the multiplier 2.
    [InlineData(5, 4)] // The first string again, not the sixth.
    [InlineData(6, 15)] // The seventh wave is half as large again.
    public void Waves_take_five_strings_in_turn_and_grow(int wave, int soldiers)
    {
        using var game = Field(setup => (setup.waveCount, setup.multiplierMax) = (8, 3));

        // With the clock at rest, the index is set by hand and the wave is called directly, so no
        // earlier wave adds to the count.
        Battle.waveIndex = wave;
        Battle.SpawnWave();

        Assert.Equal(soldiers, game.Frame().All<Soldier>().Count(each => each.factionIndex == Enemy));
    }

    [Fact]
    public void The_last_wave_and_an_empty_field_each_bring_food_once()
    {
        using var game = Field(setup => (setup.waveCount, setup.spawnSpeed) = (1, 0.5f));
        Food.spawnSpeed = 0;
        Food.SpentCount(Food.foodCount);

        // The store was emptied and earns nothing, so the whole 1888 arrives during this run.
        game.RunUntil(() => Battle.spawnedOver).Run(5.1f).RunUntilMarchesEnd();
        Assert.Equal(1888, Food.foodCount);
        Assert.Contains("Wave: 1/1", game.Texts);

        // The bought pair marches off and leaves the field empty a second time. Only its price may
        // be missing afterwards, which shows that the bonus is not paid again.
        game.Click(Shop[0]).RunUntilMarchesEnd();
        Assert.Equal(1888 - Shop[0].price, Food.foodCount);
    }

    [Theory]
    [InlineData(true, GameManager.GameState.Win)]
    [InlineData(false, GameManager.GameState.Lost)]
    public void The_side_whose_barrack_falls_loses(bool playerAttacks, GameManager.GameState end)
    {
        // With one life on each side a single attack decides the game, and 50 food lets the player
        // buy at once.
        using var game = Field(setup => (setup.playerLife, setup.enemyLife, setup.startFood) = (1, 1, 50));

        if (playerAttacks) game.Click(Shop[0]);
        else Battle.SpawnWave();

        Assert.Equal(end, game.RunUntil(() => !SideModes.InPlay).Run(2).State);
    }

    /// <summary>Two barracks, with the wave clock at rest.</summary>
    private static HeadlessGame Field(Action<BattleSetup>? change = null)
    {
        var level = DuelMap();
        level.battle = new() { spawnSpeed = 0, waves = ["normal_1", "archer_2", "knight_3", "elite_4", "normal_4,flying_1", "bomb_9"] };
        // The change is applied last, so a test can override any of the defaults above.
        change?.Invoke(level.battle);
        return TestGame.LiveWar(level);
    }
}
