/*
 * Plays a campaign of quick wins, spends the earnings after each one and checks that upgrades and
 * a merged rune still work in later levels. WinAndShop is the repeated step, from battle to shop.
 * Each Restart carries the save into the next level, so the whole test depends on what was stored.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class ProgressionTests
{
    /// <summary>
    /// Five soldiers against an empty town, so a single march wins. Each use builds a new level
    /// file.
    /// </summary>
    private static LevelFile Skirmish => Sketch.War(Town(Player, soldiers: 5), Town(Enemy, soldiers: 0));

    [Fact]
    public void What_is_earned_bought_drawn_merged_and_equipped_is_in_force_after_a_restart()
    {
        using var game = new HeadlessGame(new Launch { Level = 1, File = Skirmish, Switches = [NoAi] });
        var untrainedLife = WinAndShop(game);

        // Two tallies a level and ten a draw: it takes a good part of the campaign to draw the same rune twice.
        for (var level = 2; level < 100 && !Save.runeSingleList.Exists(rune => rune.runeLevel > 0); level++)
        {
            WinAndShop(game.Restart(level, Skirmish));
        }

        // This battle is fought after all the shopping, so its footmen show the training that was
        // bought, while the first ones had none.
        var trainedLife = WinAndShop(game.Restart(Sketch.Level, Skirmish));

        var merged = Assert.Single(Save.runeSingleList, rune => rune.runeLevel == 1);
        Assert.True(merged.runeEquipped);
        Assert.True(trainedLife >= untrainedLife + 8, $"A footman has {trainedLife} life, and had {untrainedLife}.");
        Assert.Equal(GameEngine.RuneLevelToLevelValue(1), RuneValueInLevel(game.Restart(Sketch.Level, Skirmish), merged.runeName));
    }

    /// <summary>Returns the life of the footmen who won.</summary>
    private static float WinAndShop(HeadlessGame game)
    {
        // Stops as soon as a marching soldier exists, because the life has to be read while the
        // soldiers are on their way.
        game.WithoutRecruitment().PassIntro().March(0, 1).RunUntil(() => game.Find<Soldier>() != null).Run(0.1f);
        var life = game.Find<Soldier>()!.lifeMax;

        game.WaitFor<GameWinPanel>();
        Shopper.Spend(game.Run(1).Click("confirm"));
        return life;
    }

    private static float RuneValueInLevel(HeadlessGame game, string rune)
    {
        game.ConfirmIntro();
        // Looks up the field that bears the rune's name, so a rune without such a field, or with
        // one that is not a float, makes the test throw.
        return (float)typeof(PaperRunesManager).GetField(rune)!.GetValue(PaperRunesManager.Instance)!;
    }
}
