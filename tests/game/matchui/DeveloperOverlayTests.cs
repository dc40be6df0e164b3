/*
 * Checks the debug panel of LevelCanvas, which shows the scene name and, with the Shortcuts switch
 * on, offers buttons that change the level or grant money, relics and victory. Tests that use the
 * buttons click ui/right first to bring them within reach. After a scene change the canvas is
 * looked up again through LevelCanvas.Instance.
 */
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class DeveloperOverlayTests
{
    private const string Shortcuts = nameof(DebugManager.showDebugFunctions);

    [Fact]
    public void Without_the_switch_it_shows_only_the_name_of_the_current_scene()
    {
        using var game = Level(1);
        LevelCanvas.Instance.ShowOrHideDebugPanel();

        game.Engine.Scenes.LoadNow(2);
        game.Frame();

        // Single also proves that the scene change has not left two canvases on top of each other.
        Assert.Equal("level 2", Assert.Single(game.All<LevelCanvas>()).sceneNameText.Text);
        Assert.Empty(LevelCanvas.Instance.Object.AllBelow<Button>());
    }

    [Fact]
    public void Back_on_the_title_the_scene_name_leaves_the_version_line_clear()
    {
        using var game = Level(1);
        game.Engine.Scenes.LoadNow(0);
        game.Frame();

        var version = game.Find<PaperTitleCanvas>()!.versionText.Object;
        Assert.False(Box(version).Overlaps(Box(LevelCanvas.Instance.sceneNameText.Object)));
    }

    /// <summary>
    /// Starting from level 2, back leads to 1, restart stays at 2 and next leads to 3. Waiting for
    /// the intro panel lets the load finish before the active scene is read.
    /// </summary>
    [Theory]
    [InlineData("ui/back", 1)]
    [InlineData("ui/restart", 2)]
    [InlineData("ui/next", 3)]
    public void Its_arrows_change_the_level(string button, int level)
    {
        using var game = Level(2, Shortcuts);

        game.Click("ui/right").Click(button).WaitFor<LevelDetailPanel>();

        Assert.Equal(level, Scenes.ActiveIndex);
    }

    [Fact]
    public void It_grants_money_relics_and_victory()
    {
        using var game = Level(2, Shortcuts).Click("ui/right");

        game.Click("currency/coin");
        var money = MoneyManager.Instance;
        Assert.Equal((1000, 1000, 1000), (money.coinsCount, money.magicStoneCount, money.ironCount));

        var grid = game.Click("ui/plus").WaitFor<DebugAddRelicPanel>();
        Assert.All(grid.containerList, cell => Assert.True(game.CanReach(cell.Object)));
        // Two clicks on the same relic must stack into one entry with a count of 2, not make two
        // entries.
        game.Click(grid.containerList[12]).Click(grid.containerList[12]);
        Assert.Equal(2, Assert.Single(RelicDisplayPanel.instance!.contaienrList).count);
        grid.CloseButtonClick();

        var choice = game.Click("buildings/treasure").WaitFor<RelicChoosePanel>();
        // The cards take clicks only after a delay, hence the two seconds. A relic is picked
        // before the trophy is clicked because the open choice holds the game.
        game.Run(2).Click(choice.containerList[1]).Click("ui/trophy").WaitFor<GameWinPanel>();
    }

    [Fact]
    public void Its_shortcuts_do_no_harm_on_the_title()
    {
        using var game = Level(2, Shortcuts).Click("ui/right");
        game.Engine.Scenes.LoadNow(0);

        // Each shortcut is tried with the level gone, and three seconds pass so that a delayed
        // effect would show in the state.
        game.Click("ui/trophy").Click("buildings/treasure").Click("ui/plus").Click("currency/coin").Run(3);

        Assert.Equal((GameManager.GameState.Idle, false), (game.State, game.IsPaused));
    }

    /// <summary>
    /// Takes the element's position as its centre, so two boxes can be tested for overlap.
    /// </summary>
    private static Rect Box(SceneObject element) => Rect.FromCenter(element.Position, element.Size);
}
