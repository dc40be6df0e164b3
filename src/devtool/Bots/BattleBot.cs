namespace Veldrun.DevTool;

/// <summary>
/// An ordinary player of a barracks battle: it buys a mixed army in a fixed turn, and keeps enough food for the full interest unless
/// its own half of the field is being overrun.
/// </summary>
internal sealed class BattleBot(Hands hands) : IBot
{
    private static readonly string[] Army = ["elite", "normal", "archer", "knight", "normal"];

    private int bought;

    public void Act()
    {
        var wanted = Army[bought % Army.Length];
        var button = BattleSoldiersPanel.instance!.containerList.First(each => each.soldierTypeDataSO.typeName == wanted);
        var savings = IsOverrun() ? 0 : FoodManager.FullInterestAt;
        if (FoodManager.instance!.foodCount - button.price >= savings && hands.TryClick(button.Object)) bought++;
    }

    private static bool IsOverrun()
    {
        var battle = BattleSoldiersManager.instance!;
        var (home, away) = (battle.playerBarrackSingle.Position, battle.enemyBarrackSingle.Position);
        return SoldiersManager.Instance.AllSoldiers()
            .Where(each => each.Position.DistanceTo(home) < each.Position.DistanceTo(away))
            .Sum(each => each.IsPlayers ? -1 : 1) > 0;
    }
}
