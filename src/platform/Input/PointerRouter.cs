namespace Veldrun.Platform;

/// <summary>Finds what lies under the pointer and tells it. The interface comes first and hides the map below it.</summary>
public sealed class PointerRouter(Engine engine)
{
    private SceneObject? hovered;
    private SceneObject? pressed;
    private bool clickCancelled;

    /// <summary>The topmost interface element under the pointer as the frame began.</summary>
    public SceneObject? InterfaceHit { get; private set; }

    public bool IsOverInterface => InterfaceHit != null;

    /// <summary>The point of the map under the pointer.</summary>
    public Vector2 WorldPosition => engine.Camera.ScreenToWorld(engine.Input.MousePosition);

    /// <summary>Whether the pointer is on that element or on something within it, with nothing in between.</summary>
    public bool IsOver(SceneObject element) => InterfaceHit?.IsWithin(element) ?? false;

    /// <summary>Keeps the press that is under way from ending as a click, because it has become a drag.</summary>
    public void CancelClick() => clickCancelled = true;

    /// <summary>The topmost interface element that takes or blocks the pointer at that screen point.</summary>
    public SceneObject? InterfaceAt(Vector2 point)
    {
        (SceneObject? Element, int Order) top = (null, int.MinValue);
        foreach (var canvas in engine.Behaviours.OfType<Canvas>())
        {
            if (canvas is not { TakesPointer: true, Visible: true } || canvas.SortingOrder < top.Order) continue;
            if (Hit(canvas.Object, point) is { } element) top = (element, canvas.SortingOrder);
        }

        return top.Element;
    }

    internal void Route()
    {
        var input = engine.Input;
        foreach (var canvas in engine.Behaviours.OfType<Canvas>()) canvas.FitScreen();
        InterfaceHit = InterfaceAt(input.MousePosition);
        var target = TargetOf(InterfaceHit, input.MousePosition);

        if (target != hovered)
        {
            Tell(hovered, static handler => handler.OnPointerExit());
            Tell(hovered = target, static handler => handler.OnPointerEnter());
        }

        if (input.WasPressed(Key.MouseLeft))
        {
            (input.Focus, clickCancelled) = (null, false);
            Tell(pressed = target, static handler => handler.OnPointerDown());
        }
        else if (input.WasReleased(Key.MouseLeft))
        {
            Tell(pressed, static handler => handler.OnPointerUp());
            if (pressed == target && !clickCancelled) Tell(pressed, static handler => handler.OnPointerClick());
            pressed = null;
        }
    }

    private static SceneObject? Hit(SceneObject element, Vector2 point)
    {
        if (!element.IsActiveInTree || element.LocalScale.X == 0) return null;
        if (element.Find<Mask>() is { IsRunning: true } && !element.Covers(point)) return null;

        for (var i = element.Children.Count - 1; i >= 0; i--)
        {
            if (Hit(element.Children[i], point) is { } hit) return hit;
        }

        foreach (var behaviour in element.Behaviours)
        {
            if (behaviour is (IPointerHandler or Graphic { BlocksPointer: true }) and { IsRunning: true })
            {
                return element.Covers(point) ? element : null;
            }
        }

        return null;
    }

    private static void Tell(SceneObject? target, Action<IPointerHandler> news)
    {
        if (target == null) return;

        foreach (var behaviour in target.Behaviours)
        {
            if (behaviour is IPointerHandler handler && behaviour.IsRunning) news(handler);
        }
    }

    private SceneObject? TargetOf(SceneObject? interfaceHit, Vector2 point) =>
        interfaceHit != null
            ? (interfaceHit.FindAbove<IPointerHandler>() as Behaviour)?.Object
            : engine.Physics.PointerTargetAt(engine.Camera.ScreenToWorld(point));
}
