/*
 * Plays a three-town lesson and checks, after clicks, captures and a win, which towns the tutorial
 * fingers point at.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void The_fingers_lead_from_the_first_click_to_the_enemy_and_then_go()
    {
        using var game = Lesson();
        Assert.Equal([0], Pointed(game));
        Assert.Equal([1], Pointed(game.Click(game.Towns[0])));
        Assert.Empty(Pointed(game.Click(game.Towns[1])));

        Assert.Equal([2], Pointed(game.RunUntil(() => game.Towns[1].IsPlayers)));
        // The last finger goes by itself, without a click, within 3.1 seconds.
        Assert.Empty(Pointed(game.Run(3.1f)));
    }

    [Fact]
    public void A_stray_click_leaves_the_finger_and_the_win_clears_it()
    {
        using var game = Lesson();
        Assert.Equal([0], Pointed(game.Click(game.Towns[1])));

        PartitionsManager.instance!.FastWin();
        Assert.Empty(Pointed(game.Frame()));
    }

    private static HeadlessGame Lesson()
    {
        var level = Sketch.War(Town(Player), Town(Neutral, 2), Town(Enemy));
        // Region 1 is the neutral town, the second target of the lesson.
        level.tutorialRegion = 1;
        return LiveWar(level);
    }

    /// <summary>
    /// Fingers are told by the index of the town nearest to their target, so [0] is one finger at
    /// the player's town and an empty list means no finger at all.
    /// </summary>
    private static List<int> Pointed(HeadlessGame game) =>
        [.. game.All<TutorialFinger>().Select(finger => game.Towns.IndexOf(PartitionsManager.NearestTo(finger.targetPos)!))];
}
