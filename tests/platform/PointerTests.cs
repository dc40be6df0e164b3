/*
 * Checks which listener hears a press when interface and map overlap, and when a trigger reports a
 * contact. The constructor builds the scene anew for each test: a collider on the ground for the
 * map and a button on a canvas above it, both with a Listener that writes to the shared list.
 * Tests post input through the engine, run frames and then read the list.
 */
namespace Veldrun.Tests;

/// <summary>A map that fills the screen, with a button over its middle.</summary>
public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 OnButton = ScreenSpace.Reference / 2;
    private static readonly Vector2 OnMap = new(200, 200);

    private readonly BareEngine game = new();
    private readonly List<string> heard = [];
    private readonly SceneObject canvas;
    private readonly SceneObject button;

    public PointerTests()
    {
        var map = new SceneObject("map");
        map.Add(new BoxCollider(new Vector2(100)));
        map.Add(new Listener(heard));
        canvas = new SceneObject("canvas").Add(new Canvas(1)).Object;
        button = new SceneObject("button", canvas) { Size = new(200) };
        button.Add(new Listener(heard));
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, true, "button down, button up, button click")]
    [InlineData(false, false, "map down, map up, map click")]
    [InlineData(true, false, "button down, button up")]
    [InlineData(false, true, "map down, map up")]
    public void A_press_belongs_to_where_it_began(bool beginsOnButton, bool endsOnButton, string expected)
    {
        // The release goes to the object on which the press began, and a click follows only if it
        // also ends there.
        game.Press(beginsOnButton ? OnButton : OnMap, endsOnButton ? OnButton : OnMap);

        Assert.Equal(expected, string.Join(", ", heard));
    }

    [Fact]
    public void A_press_that_removes_its_button_never_reaches_the_map()
    {
        // The button removes itself inside its own pointer-down callback, while the release is
        // already waiting.
        button.Get<Listener>().Pressed = button.Remove;
        game.Engine.Input.PostTouch(new Touch(7, OnButton, TouchPhase.Began));
        game.Engine.Input.PostTouch(new Touch(7, OnButton, TouchPhase.Ended));

        game.Run();
        // The press still counts as one on the interface although the button is gone; otherwise
        // its end could fall through to the map.
        Assert.True(game.Engine.Pointer.IsOverInterface);
        game.Run();
        Assert.Equal(["button down"], heard);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData(2, 0)]
    [InlineData(0, 1)]
    public void A_popup_blocks_all_that_lies_under_it_until_it_is_hidden(int? ownCanvasOrder, int buttonClicks)
    {
        // Without an order the popup joins the button's own canvas and covers it. A canvas of
        // order 2 lies above the button's, which has order 1, while one of order 0 lies below: the
        // button can then be clicked, but the map is still blocked.
        var parent = ownCanvasOrder is { } order ? new SceneObject("other canvas").Add(new Canvas(order)).Object : canvas;
        var popup = parent.AddChild("popup").Stretch();
        popup.Add(new Sheet(Palette.Shade));

        game.Press(OnMap);
        Assert.Empty(heard);
        game.Press(OnButton);
        Assert.Equal(buttonClicks, heard.Count(news => news == "button click"));

        // The map hears nothing while the popup is shown, so the click found at the end can only
        // come from the press after this.
        popup.SetActive(false);
        game.Press(OnMap);
        Assert.Contains("map click", heard);
    }

    [Fact]
    public void A_mask_cuts_off_presses_as_it_cuts_off_the_picture()
    {
        var window = new SceneObject("window", canvas) { Size = new(50) };
        window.Add<Mask>();
        button.SetParent(window);

        // 80 from the middle is inside the button, which reaches 100, but outside the window,
        // which reaches only 25. So this press goes to the map.
        game.Press(OnButton + new Vector2(80, 0));
        game.Press(OnButton);

        Assert.Equal(["map click", "button click"], heard.Where(news => news.EndsWith("click", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_trigger_reports_a_collider_once_each_time_it_arrives_and_not_in_a_pause()
    {
        var contacts = 0;
        new SceneObject("trigger") { Position = new(200, 0) }.Add(new ContactTrigger(1, _ => contacts++));
        var visitor = new SceneObject("visitor").Add(new CircleCollider(0.5f));

        (float X, float TimeScale, int Contacts)[] visits =
            [(202, 1, 0), (201.4f, 1, 1), (200, 1, 1), (202, 1, 1), (200, 0, 1), (200, 1, 2)];
        // Contact begins at a distance of 1 + 0.5 = 1.5, so 202 is too far and 201.4 close enough.
        // Staying inside does not count again. The return to 200 happens in a pause and is
        // reported only when time moves on.
        foreach (var (x, timeScale, expected) in visits)
        {
            (visitor.Position, game.Engine.Time.Scale) = (new(x, 0), timeScale);
            game.Run(0.1f);
            Assert.Equal(expected, contacts);
        }
    }

    private sealed class Listener(List<string> heard) : Behaviour, IPointerHandler
    {
        public Action? Pressed { get; set; }

        public void OnPointerDown()
        {
            // Noted before the callback runs, so the press is on record even if the callback
            // removes the object.
            heard.Add($"{Object.Name} down");
            Pressed?.Invoke();
        }

        public void OnPointerUp() => heard.Add($"{Object.Name} up");

        public void OnPointerClick() => heard.Add($"{Object.Name} click");
    }
}
