/*
 * Checks that the level type and its shares decide which of three balances a dropped coin is added
 * to, with the paper type overriding an iron share of 1.
 */
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class CoinTests
{
    [Theory]
    [InlineData(LevelDataSO.LevelType.Paper, 0, 1, 4, 0, 0)]
    [InlineData(LevelDataSO.LevelType.Old, 1, 0, 0, 4, 0)]
    [InlineData(LevelDataSO.LevelType.Old, 0, 1, 0, 0, 4)]
    public void A_dropped_coin_is_of_the_levels_currency(
        LevelDataSO.LevelType type, int coinShare, int ironShare, int paper, int older, int iron)
    {
        var level = DuelMap();
        (level.data.thisLevelType, level.data.coinPercent, level.data.ironPercent) = (type, coinShare, ironShare);
        using var game = TestGame.War(level);

        for (var i = 0; i < 4; i++) Coin.DropCoin(Vector2.Zero);
        // The drops are credited after a delay, so time must pass before the balances are read.
        game.Run(4);

        Assert.Equal((paper, older, iron), (Save.coinsCount, DataManager.Instance.coinsCount, DataManager.Instance.ironCount));
    }
}
