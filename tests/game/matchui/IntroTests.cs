/*
 * Checks what can hold up a battle: the level intro, the reminder of alliances, the pause menu, a
 * restart and the question before a skip. The tests drive a headless level with clicks and keys
 * and let time run between the steps, so a soldier count that does not grow shows that the game is
 * held. Popups are looked up by type, and null means that none is open.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Tests.Battlefield;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class IntroTests
{
    /// <summary>
    /// In Chinese the name and the tip stand in the intro's own labels. In the other languages the
    /// tip label stays empty and the name appears elsewhere; Spanish has no name of its own here,
    /// so the English one is shown.
    /// </summary>
    [Theory]
    [InlineData("zh", "关卡十二\n松岛", "行军\n前进", new string[0])]
    [InlineData("en", "level  12", "", new[] { "Pine Isle" })]
    [InlineData("es", "Nivel 12", "", new[] { "Pine Isle" })]
    public void The_intro_names_the_level_and_gives_its_tip_once(string language, string title, string tip, string[] others)
    {
        var level = DuelMap();
        level.name = new() { ["en"] = "Pine Isle", ["zh"] = "松岛" };
        level.tip = new() { ["en"] = "Marching\nGo", ["zh"] = "行军\n前进", ["es"] = "Marcha\nVe" };
        using var game = new HeadlessGame(new Launch { Level = 12, File = level, Language = language });

        var intro = game.WaitFor<LevelDetailPanel>();

        Assert.Equal((title, tip), (intro.indexText.Text, intro.tipContentText.Text));
        Assert.All(others, text => Assert.Contains(text, game.Texts));
        // The tip is compared line by line, so its line break may be laid out differently, but
        // just one text on screen may hold it.
        Assert.Single(game.Texts, text => level.tip[language].Split('\n').All(text.Contains));
    }

    [Fact]
    public void Nothing_happens_until_the_intro_and_the_reminder_of_the_alliances_are_confirmed()
    {
        using var game = Sketched(Sketch.War(Town(Player), Town(Enemy), Town(2)).Allied([Player, 2], [Enemy]));

        // Escape is pressed once behind the intro and once behind the reminder. Neither press may
        // open the pause menu, and ten seconds must recruit nobody.
        game.Run(5).Press(Key.Escape).Click("startLevel").Run(5).Press(Key.Escape);
        Assert.Equal((10, null), (game.Towns[0].soldierCount, game.Find<PausePanel>()));
        // The flags are grouped by alliance, so the player's ally, faction 2, comes before the
        // enemy.
        Assert.Equal([Player, 2, Enemy], game.Find<PaperFactionAllyRemindPanel>()!.flagList.Select(FactionOf));

        Assert.Equal(11, game.Click("confirm").Run(1.5f).Towns[0].soldierCount);
        Assert.Equal((true, null), (GameCanvas.Instance.moneyPanel.Object.IsActive, game.Reachable("ui/skip")));

        // Turns a flag back into its faction by colour. Single throws if none or more than one of
        // the factions 0 to 2 has that colour.
        static int FactionOf(Image flag) =>
            Enumerable.Range(0, 3).Single(each => ColorManager.Instance.GetColorByFaction(each) == flag.FactionColor);
    }

    [Fact]
    public void The_pause_menu_holds_the_game_until_it_is_resumed_and_shows_the_goals_met()
    {
        var level = DuelMap();
        level.data.levelGoalData.goals =
        [
            new() { thisGoalType = LevelGoal.GoalTypeEnum.spawnSoldiers, targetValue = 5 },
            new() { thisGoalType = LevelGoal.GoalTypeEnum.spawnKnight, targetValue = 5 },
        ];
        using var game = Overlooked(level).March(0, 1).Run(1);

        // The second Escape meets an open menu and must neither close it nor open another.
        game.Press(Key.Escape).Run(1).Press(Key.Escape);
        Assert.Equal((true, 1), (game.IsPaused, game.All<PausePanel>().Count));
        // White marks the soldier goal, met by now, and black the knight goal, which is not.
        Assert.Equal([Color.White, Color.Black], game.All<LevelGoalContainer>().Select(row => row.starImage.Color));

        Assert.Equal((false, null), (game.Click("resume").IsPaused, game.Find<PausePanel>()));
    }

    [Fact]
    public void A_restarted_level_waits_behind_its_intro_again()
    {
        using var game = Overlooked(Town(Player), Town(Enemy, 50)).March(0, 1).Run(1);

        game.Click("ui/pause").Run(1).Click("restart").WaitFor<LevelDetailPanel>();

        // Three more seconds must leave the new level at its 10 soldiers, with nobody left over
        // from the march before the restart.
        Assert.Equal((true, 10, 0), (game.Run(3).IsPaused, game.Towns[0].soldierCount, Afield.Count));
    }

    [Fact]
    public void A_side_mode_can_be_skipped_after_a_question()
    {
        using var game = TestGame.Level(8);
        Assert.False(GameCanvas.Instance.moneyPanel.Object.IsActive);

        Assert.True(game.Click("ui/skip").Run(1).IsPaused);
        Assert.Equal((false, GameManager.GameState.Idle), (game.Click("cancel").IsPaused, game.State));

        // Asking again after a refusal shows that cancelling has not used up the skip.
        game.Click("ui/skip").Run(1).Click("confirm").WaitFor<GameWinPanel>(seconds: 2.5f);
    }
}
