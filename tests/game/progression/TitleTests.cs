/*
 * Checks the title scene: the menu, the level map with its nodes, clouds and chests, the level
 * list and the way back from a level. Most tests start from MapAt, which stores a progress value,
 * restarts and opens the map, and then act through clicks and read the active scene, the camera or
 * Save. Scene 0 is the title and a level's scene index equals its number, so an index of 0 after a
 * click means that nothing started. Camera moves and scene changes take game time, so the tests
 * run the game before they look at the result.
 */
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public class TitleTests
{
    private const float CameraSeconds = 1;
    private const float SceneChangeSeconds = 3;

    /// <summary>
    /// Read afresh at each use, because a restart replaces the map that an earlier reference would
    /// point to.
    /// </summary>
    private static TitleLevelPartitionsManager Map => TitleLevelPartitionsManager.instance!;

    [Theory]
    [InlineData(2, true)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void A_node_starts_its_level_up_to_one_past_the_reached_one(int level, bool starts)
    {
        using var game = MapAt(reached: 4);

        LookAt(game, level).Click(Map.NodeOf(level)!).Run(SceneChangeSeconds);

        Assert.Equal(starts ? level : 0, game.Engine.Scenes.ActiveIndex);
    }

    [Fact]
    public void The_menu_keeps_clicks_from_the_map()
    {
        using var game = MapAt(reached: 1);

        game.Click("ui/back").Run(CameraSeconds);
        // The camera is brought to the node although the menu is open, so a click that leaked
        // through would start level 1.
        LookAt(game, 1).Click(Map.NodeOf(1)!).Run(SceneChangeSeconds);

        Assert.Equal(0, game.Engine.Scenes.ActiveIndex);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Won_levels_are_flagged_and_only_the_next_one_is_marked(int reached)
    {
        using var game = MapAt(reached);
        // Treasure nodes share the list with levels and would upset the expected indices.
        var levels = Map.shapePartitions.FindAll(node => !node.treasureBoxPartition);

        // With 4 reached, levels 1 to 3 are flagged. With 1 reached the range is empty, so no
        // level may be flagged.
        Assert.Equal(Enumerable.Range(1, reached - 1), levels.Where(node => node.levelUnlocked).Select(node => node.levelIndex));
        Assert.Equal([reached], levels.Where(node => node.IsHighlighted).Select(node => node.levelIndex));
        Assert.Equal(reached, game.All<LevelContainer>().Count(button => button.unlocked));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void The_next_level_is_always_in_view_and_clear_of_the_clouds(int width, int height)
    {
        using var game = new HeadlessGame(new Launch { Pixels = new(width, height) }).Run(CameraSeconds);
        var title = game.Find<PaperTitleCanvas>()!;

        // The iterator also advances the game's own progress through NextLevelTest, which keeps
        // the next level in step with the loop variable.
        for (var level = 1; level <= LevelCatalog.LevelCount; level++, title.NextLevelTest())
        {
            title.EnterLevelChooseState();
            game.Run(0.6f);

            var node = Map.NodeOf(level)!;
            Assert.True(game.CanReach(node.Object), $"level {level} is out of view");
            // The leftmost cloud must lie 4 to 9 units to the right of the node, so the clouds
            // neither cover the next level nor drift far from it.
            Assert.InRange(game.Find<LevelCloudMaskManager>()!.cloudList.Min(cloud => cloud.Position.X) - node.Position.X, 4, 9);
        }
    }

    [Fact]
    public void Zooming_in_on_an_outer_isle_keeps_it_in_view()
    {
        using var game = MapAt(LevelCatalog.LevelCount);
        var before = game.Engine.Camera.Object.Position;

        game.Hover(game.Engine.Screen.Center);
        for (var notch = 0; notch < 12; notch++) game.Wheel(1);

        Assert.Equal(before, game.Run(CameraSeconds).Engine.Camera.Object.Position);
        // Without this check the test would also pass if the wheel did nothing, as the camera
        // would not have moved either.
        Assert.True(game.Engine.Camera.Size < LevelChoosePanel.MapViewSize);
    }

    [Fact]
    public void The_list_remembers_an_unlocked_choice_and_starts_it()
    {
        using var game = MapAt(reached: 3);
        var buttons = game.All<LevelContainer>();

        // The list counts from zero: buttons[1] is level 2, which is open, and buttons[3] is level
        // 4, which is locked with 3 reached. The second click must not replace the choice, and the
        // restart makes it come from the save.
        game.Click(buttons[1]).Click(buttons[3].Position).Restart().Run(CameraSeconds);
        game.Click("startGame").Click("startLevel").Run(SceneChangeSeconds);

        Assert.Equal(2, game.Engine.Scenes.ActiveIndex);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(101, 100)]
    public void A_stored_choice_outside_the_campaign_starts_its_nearer_end(int stored, int started)
    {
        using var game = MapAt(reached: 1);
        // Written straight into the save data to get past the list, which offers no such level. 0
        // must start level 1, and 101 must start level 100.
        Save.currentChooseLevelIndex = stored;

        game.Frame().Click("startLevel").Run(SceneChangeSeconds);

        Assert.Equal(started, game.Engine.Scenes.ActiveIndex);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void A_treasure_pays_five_coins_once_however_soon_the_game_closes(float seconds)
    {
        using var game = MapAt(reached: 4);
        // A function and not a variable, since the chest clicked after the restart is a new
        // object.
        static ShapePartition Chest() => Map.shapePartitions.First(node => node.treasureBoxPartition);

        // The second click comes while the first payment may still be under way. With 0 seconds
        // the game restarts at once, so the reward and the opened state must both be stored by
        // then.
        game.Click(Chest()).Click(Chest()).Run(seconds).Restart().Run(CameraSeconds);
        game.Click("startGame").Run(CameraSeconds).Click(Chest()).Run(6);

        Assert.Equal(5, Save.coinsCount);
    }

    [Fact]
    public void Coming_back_from_a_paused_level_opens_the_map_and_back_leads_to_the_menu()
    {
        using var game = TestGame.Level(1);

        game.Press(Key.Escape).WaitFor<PausePanel>();
        game.Click("backToMap").Frame();
        // One frame after the click the change of scene is still covering the screen, so its mask
        // can be examined.
        var mask = game.Find<SceneChangeCanvas>()!;
        Assert.Equal(mask.passSprites[1], mask.maskImage.Sprite);

        game.Run(SceneChangeSeconds);
        Assert.False(mask.circleMask.IsActive);
        Assert.True(game.CanReach(Map.NodeOf(1)!.Object));

        game.Click("ui/back").Run(CameraSeconds);
        Assert.NotNull(game.Reachable("startGame"));
        Assert.Equal((Vector2.Zero, 5), (game.Engine.Camera.Object.Position, game.Engine.Camera.Size));
        Assert.Equal(6.21f, game.Find<LevelCloudMaskManager>()!.nav.Position.X, 0.01f);
    }

    [Fact]
    public void The_menu_comes_back_from_the_options_in_the_new_language_and_opens_them_again()
    {
        using var game = TestGame.Title();
        game.Click("options").WaitFor<OptionsPanel>();

        LanguageManager.SwitchLanguage("zh");
        game.Click("confirm");

        Assert.True(game.Find<TitlePanel>() is { titleZHImage.Object.IsActive: true, titleENImage.Object.IsActive: false });
        // Single also catches a first options panel that was left behind when the second one
        // opened.
        Assert.Single(game.Click("options").All<OptionsPanel>());
    }

    private static HeadlessGame MapAt(int reached)
    {
        var game = new HeadlessGame(new Launch());
        Save.reachedLevelMax = reached;
        // Progress has to be saved before the restart, because the restarted title builds its map
        // from what was stored.
        PaperDataManager.Instance.SaveData();
        return game.Restart().Run(CameraSeconds).Click("startGame").Run(CameraSeconds);
    }

    private static HeadlessGame LookAt(HeadlessGame game, int level)
    {
        // Moves the camera directly, so that nodes outside the first view can be clicked too.
        LevelChoosePanel.LookAt(level);
        return game.Run(CameraSeconds);
    }
}
