/*
 * Checks where the camera opens and how mouse, wheel and touch move it. The tests share a map with
 * the player's towns at x = -5 and -1 and the enemy's at 5, so the view opens at their middle, -3,
 * and a pan is measured from there. Mouse tests use the game's drag and wheel helpers, while touch
 * tests start an Android game and post finger events one frame at a time.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class CameraTests
{
    private const float OpeningSize = 4.5f;

    private static Vector2 View => Camera.Object.Position;

    [Theory]
    [InlineData(false, -3)]
    [InlineData(true, -5)]
    public void The_match_opens_on_the_players_towns_or_under_fog_on_his_first(bool fog, float x)
    {
        var level = Map();
        level.data.fogOfWarExist = fog;
        using var game = TestGame.War(level);

        Assert.Equal((new Vector2(x, 0), OpeningSize), (View, Camera.Size));
    }

    /// <summary>
    /// Dragging 200 pixels to the left moves the view 2 units to the right, from -3 to -1, as if
    /// the map were pulled along.
    /// </summary>
    [Theory]
    [InlineData(Key.MouseRight, false, 2)]
    [InlineData(Key.MouseMiddle, false, 2)]
    [InlineData(Key.MouseLeft, false, 0)]
    [InlineData(Key.MouseRight, true, 0)]
    public void A_drag_pans_unless_the_game_is_paused(Key button, bool paused, float moved)
    {
        using var game = TestGame.War(Map());
        if (paused) GameManager.Instance.GamePause();

        game.Drag(Screen.Center, Screen.Center - new Vector2(200, 0), button);

        Assert.Equal(-3 + moved, View.X, 0.001f);
    }

    /// <summary>
    /// Five notches in take off a fifth, 0.04 of the opening size apiece. At that rate 40 notches
    /// in and 70 out would overshoot, so those rows show the limits of 0.25 and 3.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 0.8f)]
    [InlineData(1, 40, 0.25f)]
    [InlineData(-1, 70, 3)]
    public void The_wheel_zooms_within_limits_and_the_view_stays_near_the_map(int direction, int notches, float zoom)
    {
        using var game = TestGame.War(Map()).Hover(Screen.Center);

        for (var i = 0; i < notches; i++) game.Wheel(direction);
        game.Run(0.2f);
        Assert.Equal(OpeningSize * zoom, Camera.Size, 0.001f);

        // Eight long drags run into the border, which grows with the camera size: at a zoom of 0.8
        // it lies at 5 * 3.6 = 18.
        for (var i = 0; i < 8; i++) game.Drag(Screen.Center, Screen.Center - new Vector2(900, 0), Key.MouseRight);
        Assert.Equal(5 * Camera.Size, View.X, 0.001f);
    }

    /// <summary>
    /// A stride of 1100 pixels within one frame counts as a jump and is ignored.
    /// </summary>
    [Theory]
    [InlineData(200, 2)]
    [InlineData(1100, 0)]
    public void One_finger_pans_unless_it_jumps(float stride, float moved)
    {
        using var game = OnAPhone();

        Touch(game, 0, new(1500, 200), TouchPhase.Began);
        Touch(game, 0, new(1500 - stride, 200), TouchPhase.Moved);

        Assert.Equal(-3 + moved, View.X, 0.001f);
    }

    /// <summary>
    /// The fingers start 400 pixels apart and end 500 apart, so the size shrinks by 400 / 500 =
    /// 0.8. Lifting the finger from the player's town must not count as a tap, and the remaining
    /// finger must not drag the view.
    /// </summary>
    [Fact]
    public void A_pinch_zooms_and_neither_picks_a_town_nor_jolts_the_view()
    {
        using var game = OnAPhone();
        var town = game.PointOf(game.Towns[0].Object);
        var sea = town + new Vector2(0, 400);

        Touch(game, 0, sea, TouchPhase.Began);
        Touch(game, 1, town, TouchPhase.Began);
        Touch(game, 0, sea + new Vector2(0, 100), TouchPhase.Moved);
        Touch(game, 1, town, TouchPhase.Ended);
        Touch(game, 0, sea + new Vector2(0, 100), TouchPhase.Moved);

        Assert.Equal(OpeningSize * 0.8f, Camera.Size, 0.001f);
        Assert.Equal((new Vector2(-3, 0), null), (View, SelectManager.Instance.currentFromPartition));
    }

    [Fact]
    public void Two_taps_order_a_march()
    {
        using var game = OnAPhone();

        foreach (var town in game.Towns[..2])
        {
            Touch(game, 0, game.PointOf(town.Object), TouchPhase.Began);
            Touch(game, 0, game.PointOf(town.Object), TouchPhase.Ended);
        }

        Assert.Equal([(0, 1)], game.Marches());
    }

    private static LevelFile Map() => Sketch.War(Town(Player, at: new(-5, 0)), Town(Player, at: new(-1, 0)), Town(Enemy, at: new(5, 0)));

    private static HeadlessGame OnAPhone() =>
        new HeadlessGame(new Launch { Level = Sketch.Level, File = Map(), Platform = PlatformKind.Android }).PassIntro();

    /// <summary>
    /// One frame runs per event, so that the beginning and the end of a touch are seen separately.
    /// </summary>
    private static void Touch(HeadlessGame game, int finger, Vector2 point, TouchPhase phase)
    {
        game.Engine.Input.PostTouch(new(finger, point, phase));
        game.Frame();
    }
}
