/*
 * Checks that each kind of level goal counts the right events, for the right side and at the right
 * time. Start writes the wanted goals into a level and opens it, the test then fights on the map
 * of Skirmish, and Completed tells the state of the goals in their order. Most goals complete
 * during the battle, while limits are judged only at the win. Counters start over with a replay,
 * but a completed goal stays completed.
 */
using Building = Veldrun.Game.Partition.BuildingType;
using Kind = Veldrun.Game.LevelGoal.GoalTypeEnum;
using static Veldrun.Game.LevelGoal.GoalTypeEnum;
using static Veldrun.Tests.Skirmish;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class LevelGoalTests
{
    /// <summary>
    /// The query reads the manager anew on every use, so the same expression follows the battle as
    /// it goes on.
    /// </summary>
    private static IEnumerable<bool> Completed => LevelGoalManager.Instance.goals.Select(goal => goal.isCompleted);

    [Theory]
    [InlineData(Building.Knight, Building.Archer, spawnKnight, knightKillFootman, killArcher)]
    [InlineData(Building.Spear, Building.Knight, spawnSpear, spearKillKnight, killKnight)]
    [InlineData(Building.Archer, Building.Town, spawnSoldiers, shootArrow, killSoldiers)]
    [InlineData(Building.Shield, Building.Archer, spawnShield, shieldTakeArrow)]
    [InlineData(Building.Bomb, Building.Town, spawnBomb, bombKillSoldier)]
    [InlineData(Building.Elite, Building.Catapult, spawnElite, destroyCatapult)]
    [InlineData(Building.Catapult, Building.Town, spawnCatapult, catapultAttack)]
    [InlineData(Building.Barbarian, Building.Town, spawnBarbarian, barbarianKillSoldier)]
    [InlineData(Building.Wizard, Building.Town, spawnWizard)]
    [InlineData(Building.Elephant, Building.Town, spawnElephant)]
    public void A_clash_completes_the_goals_of_its_soldiers_but_only_for_the_player(Building own, Building hostile, params Kind[] kinds)
    {
        // Each goal asks for two events, so one lucky hit is not enough. The block ends this game
        // before the mirrored one starts, because both are read through the same static manager.
        using (var game = Start(Map(own, hostile), [.. kinds.Select(kind => (kind, 2))]))
        {
            game.Clash().RunUntil(() => Completed.All(done => done));
        }

        // The same soldiers under the enemy's flag, against plain footmen.
        using var mirror = TestGame.War(Map(hostile: own)).Clash().Run(15);
        // The player's footmen can earn these three by themselves in the mirrored battle, by
        // setting out and killing soldiers or archers. They are left out of the check for zero.
        Kind[] open = [spawnSoldiers, killSoldiers, killArcher];
        Assert.All(kinds.Except(open), kind => Assert.Equal(0, LevelGoalManager.Instance.CountOf(kind)));
    }

    [Theory]
    [InlineData(Building.Town, Building.Town, occupyNewPartition, 1)]
    [InlineData(Building.Town, Building.Town, maxPartitionCount, 3)]
    [InlineData(Building.Town, Building.Granary, occupyGranary, 1)]
    [InlineData(Building.Town, Building.Treasure, findTreasure, 1)]
    [InlineData(Building.Town, Building.Mine, digGold, 2)]
    [InlineData(Building.Town, Building.Brothel, brothelGetGold, 2)]
    [InlineData(Building.Bomb, Building.Wall, bombDamageWall, 1)]
    [InlineData(Building.Assassin, Building.Town, assassinOccupyPartition, 1)]
    [InlineData(Building.Assassin, Building.Town, spawnAssassin, 30)]
    [InlineData(Building.FlyingSoldiers, Building.Town, flyingOccupyPartition, 1)]
    [InlineData(Building.FlyingSoldiers, Building.Town, spawnFlying, 30)]
    public void An_attack_on_a_town_completes_its_goal(Building own, Building hostile, Kind kind, int target)
    {
        using var game = Start(Map(own, hostile, defenders: 2), (kind, target));
        // The goal must still be open at the start, or the wait below would pass without a battle.
        // For maxPartitionCount this holds because the third town comes only with the attack.
        Assert.Equal([false], Completed);

        game.March(Front, Target).RunUntil(() => Completed.Single());
    }

    [Fact]
    public void Soldiers_given_to_an_ally_count_and_those_sent_home_do_not()
    {
        var level = Map();
        // The target goes to a third faction, allied with the player's, so a march there is a gift
        // and not an attack.
        level.regions[Target].owner = 2;
        level.data.alliances = [new() { factions = [0, 2] }, new() { factions = [1] }];
        using var game = Start(level, (giveSoldierToAlly, 35));

        // This march between two towns of the player must not count. It also strengthens Front,
        // from where the gift is sent next.
        game.March(Home, Front).RunUntilMarchesEnd();
        Assert.Equal(0, LevelGoalManager.Instance.giveSoldierToAllyCount);

        game.March(Front, Target).RunUntilMarchesEnd();
        Assert.Equal([true], Completed);
    }

    [Fact]
    public void Building_on_a_foundation_counts_once()
    {
        // The same goal stands twice, with targets 1 and 2. One building must complete the first
        // and leave the second open, which a double count would not.
        using var game = Start(Map(hostile: Building.Foundation, defenders: 2), (buildBuilding, 1), (buildBuilding, 2));
        // The granary is unlocked so that the foundation has a building to offer.
        PaperDataManager.Instance.TryUnlockPartition(Building.Granary);

        game.TakeTarget().Run(1);
        var card = game.WaitFor<FoundationBuildContainer>().Object;
        // The card may exist before it can be clicked, so the test waits until it can be reached.
        game.RunUntil(() => game.CanReach(card)).Click(card);

        Assert.Equal([true, false], Completed);
    }

    /// <summary>
    /// The limits are inclusive. The player wins with three towns, his two and the target, so a
    /// limit of 3 is kept and a limit of 2 is broken.
    /// </summary>
    [Theory]
    [InlineData(winInTime, 60, true)]
    [InlineData(winInTime, 3, false)]
    [InlineData(dieSoldierCountLessThan, 30, true)]
    [InlineData(dieSoldierCountLessThan, 0, false)]
    [InlineData(partitionsCountLessThan, 3, true)]
    [InlineData(partitionsCountLessThan, 2, false)]
    public void A_limit_is_judged_at_the_win(Kind kind, int limit, bool kept)
    {
        var level = Map(defenders: 10);
        // With the rear town neutral, the enemy holds only the target, and its fall wins the
        // level.
        level.regions[Rear].owner = Neutral;
        using var game = Start(level, (kind, limit));

        game.Clash().Run(1);
        // A limit that is kept so far is not yet completed, since it could still be broken before
        // the win.
        Assert.Equal([false], Completed);

        game.RunUntil(() => game.State == GameManager.GameState.Win);
        Assert.Equal([kept], Completed);
    }

    [Fact]
    public void The_clock_of_a_race_stops_at_the_win_so_that_the_victory_panel_tells_its_time()
    {
        var level = Map(defenders: 10);
        level.regions[Rear].owner = Neutral;
        using var game = Start(level, (winInTime, 60));

        game.Clash().RunUntil(() => game.State == GameManager.GameState.Win);
        // Clock and text are taken at the moment of the win, then compared after the panel has
        // come and another second has passed.
        var (clock, text) = (GameManager.Instance.levelTimer, LevelGoalManager.Instance.goals[0].descriptionFixed);
        game.RunUntil(() => game.Find<GameWinPanel>() != null).Run(1);

        Assert.Equal(clock, GameManager.Instance.levelTimer);
        Assert.Equal(text, LevelGoalManager.Instance.goals[0].descriptionFixed);
        Assert.Contains(text, game.Texts);
    }

    [Fact]
    public void A_goal_pays_one_star_and_stays_completed_while_its_counter_starts_over()
    {
        var level = Map();
        // Two goals share one counter with targets 5 and 6, so the first run can stop between
        // them. The third is never met and shows that completion does not spread.
        using var game = Start(level, (spawnSoldiers, 5), (spawnSoldiers, 6), (killKnight, 1));

        game.March(Home, Front).RunUntil(() => game.Find<GoalCompletedEffectContainer>() != null);
        Assert.Contains("Send out soldiers  5/5", game.Texts);

        // The replay starts with the first goal completed but the counter at 0, so the two are
        // kept apart.
        game.Restart(Sketch.Level, level).ConfirmIntro().Run(2);
        Assert.Equal([true, false, false], Completed);
        Assert.Equal("Send out soldiers  0/5", LevelGoalManager.Instance.goals[0].descriptionFixed);

        game.March(Front, Home).Run(10);
        Assert.Equal([true, true, false], Completed);
        // The replay passes 5 again on its way to 6. Two stars in all prove that the first goal
        // was not paid a second time.
        Assert.Equal(2, Save.starCount);
        // Completion belongs to the player's progress. The level's own data must stay unmarked, as
        // the same object is used for both runs.
        Assert.DoesNotContain(level.data.levelGoalData.goals, goal => goal!.isCompleted);
    }

    private static HeadlessGame Start(LevelFile level, params (Kind Kind, int Target)[] goals)
    {
        // The goals of the given level are replaced in place, so this must happen before the
        // battle is started from it.
        level.data.levelGoalData.goals = [.. goals.Select(goal => new LevelGoal { thisGoalType = goal.Kind, targetValue = goal.Target })];
        return TestGame.War(level);
    }
}
