/*
 * Checks which goals the goal runner finds in a set of levels, and that it can grow a campaign
 * save and meet a goal from it.
 */
namespace Veldrun.Tests;

public sealed class GoalRunTests
{
    [Fact]
    public void Only_war_levels_have_goals_to_play()
    {
        var goals = GoalRun.GoalsOf([7, 8, 9]).ToList();

        Assert.DoesNotContain(goals, goal => goal.level == 8);
        // Levels 7 and 9 give three goals each, and the index starts again at 0 for each level.
        Assert.Equal([0, 1, 2, 0, 1, 2], goals.Select(goal => goal.index));
    }

    [Fact]
    public void A_goal_is_played_from_the_save_with_which_the_campaign_comes_to_its_level()
    {
        var (level, save) = Assert.Single(GoalRun.Grow(seed: 1, levels: [2]));
        // The game gets a new collection of the files, so that what it stores is not added to the
        // save that the try below starts from.
        using (new HeadlessGame(new Launch { Level = level, Storage = new MemoryStorage { Files = new(save.Files) } }))
        {
            Assert.Equal([GameEngine.GetSceneName(1)], TestGame.Save.passedSceneList);
        }

        var goal = new Launch().Catalog[level].data.levelGoalData.goals[0]!;
        var result = GoalRun.Try(level, index: 0, save, seed: 1);
        Assert.Equal((2, goal.thisGoalType.ToString(), goal.targetValue, true), (result.level, result.goal, result.target, result.met));
    }
}
