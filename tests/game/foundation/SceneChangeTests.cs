/*
 * Moves games between levels and the title and checks what is stored, paused, shown and left over.
 * Scene changes take time behind a circular mask, so the tests request one, run the game for a
 * measured while and look at the state in between. Several start from a paused duel, because a
 * change must go on while game time stands still.
 */
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public class SceneChangeTests
{
    /// <summary>
    /// Index 0 is the title. Only the step from 4 to 5 changes the stored choice; the other rows
    /// keep the 1 of a new save.
    /// </summary>
    [Theory]
    [InlineData(4, Key.Right, 5, 5)]
    [InlineData(LevelCatalog.LevelCount, Key.Right, 0, 1)]
    [InlineData(4, Key.Left, 3, 1)]
    [InlineData(0, Key.Left, 18, 1)]
    public void Only_moving_on_to_a_level_stores_it_as_the_chosen_one(int from, Key key, int to, int chosen)
    {
        using var game = from == 0 ? Title() : Level(from);

        game.Hold(Key.Space).Press(key).Run(1);

        Assert.Equal((to, chosen), (Scenes.ActiveIndex, Save.currentChooseLevelIndex));
    }

    [Fact]
    public void A_restart_from_a_pause_swaps_the_scene_under_the_mask_in_real_time()
    {
        using var game = PausedDuel();
        // Kept because Instance belongs to the new scene after the swap, which falls between 0.2
        // and 0.4 seconds.
        var first = GameManager.Instance;

        first.RestartGame();
        game.Run(0.2f);
        Assert.True(first.IsAlive);

        game.Run(0.2f);
        Assert.False(first.IsAlive);
        Assert.Equal(Sketch.Level, Scenes.ActiveIndex);
        // A circle as wide as the screen's diagonal hides its corners too.
        Assert.True(SceneChangeCanvas.Instance.circleMask.Size.X >= Screen.Size.Length());

        game.Run(1.3f);
        Assert.NotNull(game.Find<SceneChangeLogic>());

        game.Run(0.1f);
        Assert.Null(game.Find<SceneChangeLogic>());
        Assert.False(SceneChangeCanvas.Instance.circleMask.IsActive);
        Assert.False(game.ConfirmIntro().IsPaused);
    }

    [Fact]
    public void Back_on_the_title_time_runs_the_level_choice_is_open_and_its_music_plays()
    {
        using var game = PausedDuel();

        GameManager.Instance.BackToTitleScene();
        // Escape comes one frame after the request, while the change is still under way, and must
        // not leave the title paused.
        game.Frame().Press(Key.Escape).Run(5);

        Assert.False(game.IsPaused);
        Assert.True(PaperTitleCanvas.instance!.levelChoosePanel.IsActive);
        Assert.Null(game.Find<GameCanvas>());
        Assert.Equal(BGMManager.Instance.titleClip, game.Sounds.Music);
        Assert.True(game.Sounds.MusicVolume > 0);
    }

    [Fact]
    public void Scene_changes_leave_no_objects_behind()
    {
        using var game = PausedDuel();

        int ObjectsAfterRoundTrip()
        {
            GameManager.Instance.BackToTitleScene();
            game.Run(2);
            GameManager.Instance.LoadTargetScene(Sketch.Level);
            game.Run(2);
            return game.Engine.Tree.All<Behaviour>(includeInactive: true).Count;
        }

        // Two round trips are compared with each other, so objects created once on the first do
        // not count as leaks.
        Assert.Equal(ObjectsAfterRoundTrip(), ObjectsAfterRoundTrip());
    }

    private static HeadlessGame PausedDuel() => Duel().Press(Key.Escape);
}
