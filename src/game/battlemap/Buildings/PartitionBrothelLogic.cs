namespace Veldrun.Game;

/// <summary>Pays a coin for every tenth soldier of the player who comes in.</summary>
public sealed class PartitionBrothelLogic : Behaviour
{
    private const int GuestsPerCoin = 10;

    public int playerSoldierEnterCount;

    public void SoldierEnter(Soldier soldier)
    {
        if (soldier.factionIndex != Factions.Player || ++playerSoldierEnterCount < GuestsPerCoin) return;

        playerSoldierEnterCount = 0;
        Coin.DropCoin(Position + CosmeticRng.InSquare(0.25f));
        LevelGoalManager.Instance.BrothelGetGold();
    }
}
