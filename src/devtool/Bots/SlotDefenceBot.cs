namespace Veldrun.DevTool;

/// <summary>Fills the slots that see most of the road with what it can pay for, and then trades those towers up, one by one.</summary>
public sealed class SlotDefenceBot : IBot
{
    /// <summary>About how far a slot tower notices soldiers.</summary>
    private const float Sight = 1.2f;

    /// <summary>What it would like to end with, from the best slot to the worst, and then over again.</summary>
    private static readonly string[] Wishes =
        ["fire tower", "magic tower", "bomb tower", "wind tower", "lightning tower", "lightning tower"];

    private readonly HeadlessGame game;
    private readonly Hands hands;
    private readonly List<(PaperTDTowerBase Slot, TowerDataSO Wish)> plan;
    private readonly TowerDataSO cheapest;

    public SlotDefenceBot(HeadlessGame game, Hands hands)
    {
        (this.game, this.hands) = (game, hands);
        var towers = Resources.LoadAll<TowerDataSO>(TowerDataSO.SlotFolder);
        var gate = EnemyBase.instance!.Position;
        Route[] routes = [Route.OnFoot(gate), Route.ByAir(gate)];

        cheapest = towers.MinBy(tower => tower.price)!;
        plan = [.. game.All<PaperTDTowerBase>()
            .OrderByDescending(slot => routes.Sum(route => route.Cover(slot.Position, Sight)))
            .Select((slot, rank) => (slot, towers.First(tower => tower.title == Wishes[rank % Wishes.Length])))];
    }

    private static int Wood => WoodPanel.instance!.woodCount;

    public void Act()
    {
        if (plan.Find(each => !each.Slot.currentTower.Exists()) is ({ } empty, var wish))
        {
            if (Wood >= cheapest.price) Build(empty, Wood >= wish.price ? wish : cheapest);
        }
        else if (plan.Find(each => each.Slot.towerDataSO != each.Wish) is ({ } modest, var better) && Wood >= better.price)
        {
            if (Open(modest) && hands.TryClick("sell")) Build(modest, better);
        }
    }

    private bool Open(PaperTDTowerBase slot)
    {
        if (!hands.TryClickOnMap(slot.Object)) return false;

        game.Run(hands.Seconds);
        return true;
    }

    private void Build(PaperTDTowerBase slot, TowerDataSO tower)
    {
        if (Open(slot)) hands.TryClick(game.All<PaperTowerBuildContainer>().Find(button => button.towerDataSO == tower)?.Object);
    }
}
