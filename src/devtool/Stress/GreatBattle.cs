/*
 * Keeps a battle of fixed size running so that it can be measured. The constructor loads the last
 * level with its regions split by quadrant, confirms the intro, hooks TopUp into each frame and
 * then lets the armies fill up for the settling time. From then on, running Game is enough to keep
 * the numbers level. Dispose closes the game and throws if the battle ended or thinned out, so a
 * spoilt measurement does not pass for a good one.
 */
namespace Veldrun.DevTool;

/// <summary>The map of the last level, shared among four factions whose armies are topped up to a count at every step.</summary>
internal sealed class GreatBattle : IDisposable
{
    private const int FactionCount = 4;

    /// <summary>So many that no town falls, and the battle stays the same for as long as it is measured.</summary>
    private const int Garrison = 900;

    private const int MostBirthsInAStep = 40;
    private const float SettlingSeconds = 30;

    private readonly int soldiers;
    private readonly Dice dice;
    private readonly List<Partition> towns;
    private readonly string[] templates;

    public GreatBattle(int soldiers, Launch launch)
    {
        (this.soldiers, dice) = (soldiers, new Dice(launch.Seed));
        Game = new HeadlessGame(
            launch with { Level = LevelCatalog.LevelCount, File = Map(), Switches = [Sketch.NoAi] });
        // The towns are read only after the intro is confirmed and a second has run; TopUp and the
        // camera both need this list.
        towns = Game.ConfirmIntro().Run(1).Towns;
        templates = [.. Enum.GetValues<Partition.BuildingType>().Select(kind => UnitKind.SentBy(kind).TemplatePath).Distinct()];
        MainCam.Instance.Frame(Rect.Around(towns.Select(town => town.Position)).Inflated(1));

        Game.EachFrame = TopUp;
        Game.Run(SettlingSeconds);
    }

    public HeadlessGame Game { get; }

    private static int Afield => SoldiersManager.Instance.Object.Children.Count;

    public void Dispose()
    {
        // Both values come from the live game, so they are read before it is disposed.
        var (state, count) = (Game.State, Afield);
        Game.Dispose();
        if (state != GameManager.GameState.Idle || count < 0.97 * soldiers)
        {
            throw new InvalidOperationException($"The battle did not last: it is {state}, with {count} of {soldiers} soldiers.");
        }
    }

    private static LevelFile Map()
    {
        var level = ContentLibrary.Default.Read<LevelFile>(LevelCatalog.PathOf(LevelCatalog.LevelCount));
        (level.data, level.planners) = (new() { thisLevelType = LevelDataSO.LevelType.Paper, levelGoalData = new() { goals = [] } }, []);
        // Ownership follows the signs of the coordinates: a region at (3, -2) gets 1 + 0 = 1, one
        // at (-3, 2) gets 0 + 2 = 2.
        level.regions = level.regions.ConvertAll(region => new RegionEntry
        {
            at = region.at,
            terrain = region.terrain,
            owner = (region.at.X > 0 ? 1 : 0) + (region.at.Y > 0 ? 2 : 0),
        });
        return level;
    }

    private void TopUp()
    {
        foreach (var town in towns) town.normalSoldierCount = Garrison;

        // A shortfall of 100 is made up over three steps, 40, 40 and 20, if nobody falls
        // meanwhile; with no shortfall the loop does not run.
        for (var births = Math.Min(soldiers - Afield, MostBirthsInAStep); births > 0; births--)
        {
            var from = dice.Pick(towns);
            var to = dice.Pick(towns);
            // The cap of 40 redraws ends the search even if no town of another faction turns up.
            for (var tries = 0; to.factionIndex == from.factionIndex && tries < 10 * FactionCount; tries++) to = dice.Pick(towns);

            var soldier =
                Templates.Create<Soldier>(dice.Pick(templates), SoldiersManager.Instance.Object, from.Position + dice.InSquare(0.3f));
            SoldiersManager.Instance.WarModeSoldierSpawned(soldier);
            soldier.SetTargetPartition(to);
            (soldier.fromPartition, soldier.factionIndex) = (from, from.factionIndex);
        }
    }
}
