/*
 * Adds to and takes from the currencies of the current game file. Each public change passes
 * through Change, which saves at once and then refreshes the money panel, if there is one.
 */
namespace Veldrun.Game;

// The four currencies of the book. There is no floor: a buyer checks the price first.
public sealed partial class PaperDataManager
{
    public void AddCoin(int count)
    {
        Change(ref currentGameFile.coinsCount, count);
        // Counts calls, not coins: AddCoin(5) raises it by 1, and spending leaves it alone.
        TemporaryDataManager.Instance.thisLevelCoinsGetCount++;
    }

    public void AddStar(int count) => Change(ref currentGameFile.starCount, count);

    public void AddScroll(int count) => Change(ref currentGameFile.scrollcount, count);

    public void AddTally(int count) => Change(ref currentGameFile.tallyCount, count);

    public void SpentCoin(int count) => Change(ref currentGameFile.coinsCount, -count);

    public void SpentStar(int count) => Change(ref currentGameFile.starCount, -count);

    public void SpentScroll(int count) => Change(ref currentGameFile.scrollcount, -count);

    public void SpentTally(int count) => Change(ref currentGameFile.tallyCount, -count);

    public void UpdateMoneyPanel() => MoneyPanel.instance?.UpdatePaperCountText(
        currentGameFile.coinsCount, currentGameFile.tallyCount, currentGameFile.scrollcount, currentGameFile.starCount);

    /// <summary>
    /// Takes the field by reference, so one body serves all four; a price of 30 arrives as -30.
    /// </summary>
    private void Change(ref int currency, int change)
    {
        currency = Counts.Sum(currency, change);
        SaveData();
        UpdateMoneyPanel();
    }
}
