using static Veldrun.DevTool.Sketch;
using static Veldrun.Game.Partition;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

/// <summary>Two towns that face each other, each with another behind it so that the level goes on when one of them falls.</summary>
internal static class Skirmish
{
    public const int Home = 0;
    public const int Front = 1;
    public const int Target = 2;
    public const int Rear = 3;

    private const float WatchSeconds = 12;

    public static LevelFile Map(BuildingType own = default, BuildingType hostile = default, int attackers = 30, int defenders = 30) =>
        Sketch.War(Town(Player, 5), Town(Player, attackers, own), Town(Enemy, defenders, hostile), Town(Enemy, 30));

    /// <summary>Both fronts send all that they have against each other.</summary>
    public static HeadlessGame Clash(this HeadlessGame game) => game.March(Front, Target).March(Target, Front);

    public static HeadlessGame TakeTarget(this HeadlessGame game) =>
        game.March(Front, Target).RunUntil(() => game.Towns[Target].IsPlayers);

    public static HeadlessGame Taking(this HeadlessGame game, string relicName)
    {
        var relics = Resources.LoadAll<RelicDataSO>(RelicDataSO.Folder);
        RelicDataManager.Instance.AddRelic(relics.Single(relic => relic.relicName == relicName));
        return game;
    }

    /// <summary>Equips runes of one kind in the book's way, one for each level.</summary>
    public static void Equip(string rune, params int[] levels)
    {
        var store = PaperDataManager.Instance;
        foreach (var level in levels)
        {
            store.TryAddRune(rune, level);
            PaperRunesManager.Instance.ChangeRuneEquipped(store.currentGameFile.runeSingleList.FindIndex(each => !each.runeEquipped));
        }
    }

    /// <summary>Closes the game, which credits the pickups in flight, and counts the saved coins.</summary>
    public static float Coins(this HeadlessGame game)
    {
        game.Restart();
        return Save.coinsCount;
    }

    /// <summary>The highest that a figure gets while the battle is watched.</summary>
    public static float Peak(this HeadlessGame game, Func<float> figure)
    {
        var peak = float.MinValue;
        game.TryRunUntil(() => float.IsNaN(peak = Math.Max(peak, figure())), WatchSeconds);
        return peak;
    }

    /// <summary>The highest that a figure gets for any soldier of a faction, in a clash.</summary>
    public static float Best(this HeadlessGame game, int faction, Func<Soldier, float> figure) =>
        game.Clash().Peak(() => Soldiers(faction).Select(figure).DefaultIfEmpty(float.MinValue).Max());

    /// <summary>1 when any soldier of a faction comes into that state during a clash, else 0.</summary>
    public static float Seen(this HeadlessGame game, int faction, Func<Soldier, bool> state) =>
        game.Best(faction, soldier => state(soldier) ? 1 : 0);

    /// <summary>The soldiers of a faction that have been set up and stand on the map.</summary>
    public static IEnumerable<Soldier> Soldiers(int faction) =>
        SoldiersManager.Instance.AllSoldiers().Where(soldier => soldier.factionIndex == faction && soldier.lifeCurrent > 0);
}
