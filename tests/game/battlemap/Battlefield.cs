using static Veldrun.DevTool.Sketch;
using static Veldrun.Game.Partition;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

/// <summary>Short ways to set a war map up and to watch it.</summary>
internal static class Battlefield
{
    public static List<Soldier> Afield => SoldiersManager.Instance.AllSoldiers();

    /// <summary>A still war of those towns, with all of it in view.</summary>
    public static HeadlessGame Overlooked(params RegionEntry[] towns) => Overlooked(Sketch.War(towns));

    public static HeadlessGame Overlooked(LevelFile level)
    {
        var game = TestGame.War(level);
        MainCam.Instance.Frame(Rect.Around(level.island));
        return game.Frame();
    }

    /// <summary>A town of the player, one more town, and an enemy in the rear who keeps the level going.</summary>
    public static HeadlessGame Facing(RegionEntry target, int soldiers, BuildingType kind = default) =>
        Overlooked(Town(Player, soldiers, kind), target, Town(Enemy));

    public static LevelFile Allied(this LevelFile level, params int[][] alliances)
    {
        level.data.alliances = [.. alliances.Select(factions => new FactionAlly { factions = [.. factions] })];
        return level;
    }

    public static (int Owner, int Garrison) Holding(this Partition town) => (town.factionIndex, town.soldierCount);

    /// <summary>The marches under way, by the places of their towns in the level file.</summary>
    public static List<(int From, int To)> Marches(this HeadlessGame game) =>
        [.. game.All<MarchPlan>().Select(plan => (game.Towns.IndexOf(plan.fromPartition), game.Towns.IndexOf(plan.toPartition)))];
}
