namespace Veldrun.DevTool;

// What a player can do. All of it goes through the same input as the window's, and takes the frames that it would take there.
public sealed partial class HeadlessGame
{
    private const int DragFrames = 10;

    public HeadlessGame Hover(Vector2 point)
    {
        Engine.Input.PostMouseMove(point);
        return Frame();
    }

    public HeadlessGame Hover(SceneObject target) => Hover(PointOf(target));

    public HeadlessGame Hold(Key key, bool down = true)
    {
        Engine.Input.PostKey(key, down);
        return Frame();
    }

    public HeadlessGame Press(Key key) => Hold(key).Hold(key, down: false);

    public HeadlessGame Click(Vector2 point, Key button = Key.MouseLeft) => Hover(point).Press(button);

    public HeadlessGame ClickWorld(Vector2 place, Key button = Key.MouseLeft) => Click(Engine.Camera.WorldToScreen(place), button);

    /// <summary>Clicks an element of the interface or a piece of the map. Throws when it is off screen or covered.</summary>
    public HeadlessGame Click(SceneObject target) =>
        CanReach(target) ? Click(PointOf(target)) : throw new InvalidOperationException($"\"{target.Name}\" cannot be clicked.");

    public HeadlessGame Click(Behaviour target) => Click(target.Object);

    /// <summary>Clicks the element of that name that the pointer can reach. A button is named after its key or its picture.</summary>
    public HeadlessGame Click(string name) =>
        Click(Reachable(name) ?? throw new InvalidOperationException($"Nothing named \"{name}\" can be clicked."));

    /// <summary>Orders a march by clicking two towns, given by their places in the level file.</summary>
    public HeadlessGame March(int from, int to) => Click(Towns[from]).Click(Towns[to]);

    public HeadlessGame Drag(Vector2 from, Vector2 to, Key button = Key.MouseLeft)
    {
        Hover(from).Hold(button);
        for (var frame = 1; frame <= DragFrames; frame++) Hover(Vector2.Lerp(from, to, frame / (float)DragFrames));
        return Hold(button, down: false);
    }

    /// <summary>Turns the wheel; away from the player is positive.</summary>
    public HeadlessGame Wheel(float notches)
    {
        Engine.Input.PostWheel(notches);
        return Frame();
    }

    public HeadlessGame Type(string text)
    {
        Engine.Input.PostText(text);
        return Frame();
    }

    /// <summary>The screen point of an element of the interface or a piece of the map.</summary>
    public Vector2 PointOf(SceneObject target) => IsInterface(target) ? target.Position : Engine.Camera.WorldToScreen(target.Position);

    /// <summary>Whether it is on screen with no other part of the interface over it.</summary>
    public bool CanReach(SceneObject target)
    {
        var point = PointOf(target);
        if (!target.IsActiveInTree || !Rect.FromCenter(Engine.Screen.Center, Engine.Screen.Size).Contains(point)) return false;

        var hit = Engine.Pointer.InterfaceAt(point);
        return IsInterface(target) ? hit != null && hit.IsWithin(target) : hit == null;
    }

    /// <summary>The elements that take the pointer, in tree order, covered or not.</summary>
    public IEnumerable<SceneObject> Controls => All<IPointerHandler>().Select(handler => ((Behaviour)handler).Object);

    /// <summary>The topmost element of that name that takes the pointer and is not covered.</summary>
    public SceneObject? Reachable(string name) => Controls.LastOrDefault(each => each.Name == name && CanReach(each));

    private static bool IsInterface(SceneObject target) => target.FindAbove<Canvas>() != null;
}
