namespace Veldrun.DevTool;

/// <summary>Soldiers of a chosen kind on a made-up map, for tests and pictures.</summary>
public static class Troops
{
    /// <summary>Every kind that a building sends out.</summary>
    public static IEnumerable<Soldier.SoldierType> Kinds => Enum.GetValues<Soldier.SoldierType>().Except([Soldier.SoldierType.Other]);

    /// <summary>Two towns with open ground between them: the player's on the left, each sending soldiers of its kind.</summary>
    public static LevelFile Duel(Soldier.SoldierType own, Soldier.SoldierType hostile, int men, float distance = 8) => Sketch.War(
        Sketch.Town(Factions.Player, men, BarracksOf(own), new(-distance / 2, 0)),
        Sketch.Town(1, men, BarracksOf(hostile), new(distance / 2, 0)));

    /// <summary>Sends the garrisons of the first two towns at each other, at the same moment.</summary>
    public static HeadlessGame Charge(this HeadlessGame game) => game.OrderAtOnce((0, 1), (1, 0));

    /// <summary>Orders marches between towns, given by their places in the level file, all within one frame.</summary>
    public static HeadlessGame OrderAtOnce(this HeadlessGame game, params (int From, int To)[] orders)
    {
        foreach (var (from, to) in orders) MarchPlan.Order(game.Towns[from], game.Towns[to]);
        return game;
    }

    /// <summary>A soldier who stands where he is put. Unless he <paramref name="fights"/>, he minds nobody.</summary>
    public static Soldier Post(
        this HeadlessGame game, int faction, Vector2 place, bool fights = false, Soldier.SoldierType kind = default)
    {
        var soldier = Templates.Create<Soldier>(SoldierTemplates.PathOf(kind), SoldiersManager.Instance.Object, place);
        (soldier.factionIndex, soldier.targetPos, soldier.soldierStateLogic.Enabled) = (faction, place, fights);
        game.Frame();
        return soldier;
    }

    private static Partition.BuildingType BarracksOf(Soldier.SoldierType kind) =>
        Enum.GetValues<Partition.BuildingType>().First(building => UnitKind.SentBy(building).Type == kind);
}
