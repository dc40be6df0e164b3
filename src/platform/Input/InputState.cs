namespace Veldrun.Platform;

/// <summary>
/// The mouse, keys and fingers of this frame, in screen points. The host posts events; a frame takes them up to the first
/// press or release, so even the quickest click is seen as a press and then a release, each where it happened.
/// </summary>
public sealed class InputState
{
    private readonly Queue<Func<bool>> posted = [];
    private readonly HashSet<Key> held = [];
    private readonly List<Touch> touches = [];
    private Key? pressed;
    private Key? released;
    private int? fingerAsMouse;

    public Vector2 MousePosition { get; private set; } = new(-1, -1);

    /// <summary>The notches that the wheel turned this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>The fingers on the screen. The first one down also acts as the mouse and its left button.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    public string TypedText { get; private set; } = "";

    /// <summary>The field that takes the typing, if any; the host opens text entry for it.</summary>
    public InputField? Focus { get => field is { IsRunning: true } ? field : null; internal set; }

    /// <summary>The axes "Horizontal" and "Vertical": the arrows and W A S D, each -1, 0 or 1.</summary>
    public Vector2 Axes => new(Either(Key.Right, Key.D) - Either(Key.Left, Key.A), Either(Key.Up, Key.W) - Either(Key.Down, Key.S));

    public bool HasPostedEvents => posted.Count > 0;

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WasPressed(Key key) => pressed == key;

    public bool WasReleased(Key key) => released == key;

    public void PostMouseMove(Vector2 position) => Post(() => MousePosition = position);

    public void PostWheel(float notches) => Post(() => Wheel += notches);

    public void PostText(string text) => Post(() => TypedText += text);

    public void PostKey(Key key, bool down) => posted.Enqueue(() => SetKey(key, down));

    public void PostTouch(Touch touch) => posted.Enqueue(() => SetTouch(touch));

    /// <summary>Lets go of everything, for a window that has lost the focus and will not hear the releases.</summary>
    public void PostReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>()) PostKey(key, down: false);
        foreach (var touch in touches) PostTouch(touch with { Phase = TouchPhase.Ended });
    }

    internal void BeginFrame()
    {
        (pressed, released, Wheel, TypedText) = (null, null, 0, "");
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++) touches[i] = touches[i] with { Phase = TouchPhase.Stationary };

        var frameIsFull = false;
        while (!frameIsFull && posted.TryDequeue(out var apply)) frameIsFull = apply();
    }

    private void Post(Action change) => posted.Enqueue(() =>
    {
        change();
        return false;
    });

    private int Either(Key one, Key other) => IsHeld(one) || IsHeld(other) ? 1 : 0;

    private bool SetKey(Key key, bool down)
    {
        if (!(down ? held.Add(key) : held.Remove(key))) return false;

        if (down) pressed = key;
        else released = key;
        return true;
    }

    private bool SetTouch(Touch touch)
    {
        var index = touches.FindIndex(each => each.Id == touch.Id);
        if (index >= 0) touches[index] = touch;
        else if (touch.Phase == TouchPhase.Began) touches.Add(touch);
        else return false;

        if (touch.Phase == TouchPhase.Began && touches.Count == 1) fingerAsMouse = touch.Id;
        if (touch.Id == fingerAsMouse)
        {
            MousePosition = touch.Position;
            SetKey(Key.MouseLeft, down: touch.Phase != TouchPhase.Ended);
            if (touch.Phase == TouchPhase.Ended) fingerAsMouse = null;
        }

        return touch.Phase is TouchPhase.Began or TouchPhase.Ended;
    }
}
