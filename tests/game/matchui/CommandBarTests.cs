/*
 * Checks the command keys and the march plan menu in a sketched war without AI. A command key puts
 * SelectManager into a choosing mode and pauses the game, and pressing it again returns to Normal,
 * so mode and pause are compared together. WarWith builds the battle, equips the wanted commands
 * and passes the intro.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Game.SelectManager;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class CommandBarTests
{
    private static readonly string[] AllCommands = ["00 all partitions", "01 all soldiers", "02 multi choose", "03 region soldiers"];

    private static ChooseType Mode => Instance.thisChooseType;

    /// <summary>
    /// Keys count positions among the equipped commands. With the first two left out, Q starts the
    /// third command and E finds nothing, so the mode stays Normal and the game runs on. T lies
    /// beyond all four.
    /// </summary>
    [Theory]
    [InlineData(0, Key.Q, ChooseType.AllPartitions)]
    [InlineData(0, Key.W, ChooseType.AllSoldiers)]
    [InlineData(0, Key.E, ChooseType.MultiChoosePartitions)]
    [InlineData(0, Key.R, ChooseType.ChoosePartitionShapeSoldiers)]
    [InlineData(0, Key.T, ChooseType.Normal)]
    [InlineData(2, Key.Q, ChooseType.MultiChoosePartitions)]
    [InlineData(2, Key.E, ChooseType.Normal)]
    public void The_keys_toggle_the_equipped_commands_in_order(int unequipped, Key key, ChooseType mode)
    {
        using var game = WarWith(AllCommands[unequipped..]);

        game.Press(key);
        Assert.Equal((mode, mode != ChooseType.Normal), (Mode, game.IsPaused));

        game.Press(key);
        Assert.Equal((ChooseType.Normal, false), (Mode, game.IsPaused));
    }

    [Fact]
    public void A_command_holds_until_it_is_cancelled_and_Escape_then_opens_no_menu()
    {
        using var game = WarWith(AllCommands);
        Assert.Null(game.Reachable("cancel"));

        // W comes while the command of Q is active and must not replace it.
        game.Click("allPartitions").Press(Key.W);
        Assert.Equal(ChooseType.AllPartitions, Mode);
        Assert.False(game.Click("cancel").IsPaused);

        // Escape is used up by ending the command, so no pause menu may appear.
        game.Press(Key.Q).Press(Key.Escape);
        Assert.Equal((ChooseType.Normal, false, null), (Mode, game.IsPaused, game.Find<PausePanel>()));
        Assert.False(EffectCanvas.Instance.tempTextContainer.Object.IsActive);
    }

    [Fact]
    public void The_keys_do_not_reach_through_a_popup()
    {
        using var game = WarWith(AllCommands);

        // Two presses are needed: if the keys got through, the second would end the command and
        // lift the pause that the popup holds.
        game.Click("ui/pause").Press(Key.Q).Press(Key.Q);

        Assert.True(game.IsPaused);
    }

    /// <summary>
    /// The town starts with 20 soldiers. A release without a drag sends them all and leaves 0; a
    /// release on Half leaves 10.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(MarchPlan.PlanType.Half, 10)]
    public void The_plan_menu_sends_the_share_that_the_pointer_is_released_on(MarchPlan.PlanType? draggedTo, int left)
    {
        using var game = WarWith([]);
        // The button has to be down before the plan is added, because its release makes the
        // choice.
        game.Hover(Screen.Center).Hold(Key.MouseLeft);
        var menu = MarchPlanControlPanel.Instance;
        menu.AddPlanData(game.Towns[0], game.Towns[1]);

        if (draggedTo != null)
        {
            game.Hover(Screen.Center + new Vector2(20));
            game.Hover(menu.planTypeContainers.Single(choice => choice.currentPlanType == draggedTo).Object);
        }

        game.Hold(Key.MouseLeft, down: false).Run(2);
        Assert.Equal((left, false), (game.Towns[0].soldierCount, menu.IsAlive));
    }

    private static HeadlessGame WarWith(string[] commands)
    {
        // Without recruitment the soldiers left in the town are exactly 20 minus those sent.
        var game = Sketched(Sketch.War(Town(Player, 20), Town(Enemy, 50)), NoAi).WithoutRecruitment();
        Save.equippedCommandAbilityList = [.. commands];
        return game.PassIntro();
    }
}
