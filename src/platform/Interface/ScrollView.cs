namespace Veldrun.Platform;

/// <summary>Moves a tall child up and down within its object, by wheel or by dragging.</summary>
/// <param name="content">A child whose height is that of the whole list.</param>
/// <param name="thumb">A child that shows how far the list is scrolled.</param>
public sealed class ScrollView(SceneObject content, SceneObject? thumb = null) : Behaviour
{
    private const float UnitsPerNotch = 120;
    private const float DragThreshold = 16;

    private (float PointerY, float Offset, bool OnThumb)? grip;

    public SceneObject Content => content;

    /// <summary>How far the top of the content lies above the top of the view.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Range);
            content.LocalPosition = content.LocalPosition with { Y = field - (content.Size.Y - Object.Size.Y) / 2 };
            if (thumb == null) return;

            thumb.SetActive(Range > 0);
            if (Range == 0) return;

            thumb.Size = thumb.Size with { Y = Object.Size.Y * Object.Size.Y / content.Size.Y };
            thumb.LocalPosition = thumb.LocalPosition with { Y = (Object.Size.Y - thumb.Size.Y) * (0.5f - field / Range) };
        }
    }

    private float Range => Math.Max(0, content.Size.Y - Object.Size.Y);

    /// <summary>Scrolls a child of the content as near to the middle of the view as it can come.</summary>
    public void ScrollTo(SceneObject item) =>
        Offset = content.Size.Y * (1 - item.Anchor.Y) - item.LocalPosition.Y - Object.Size.Y / 2;

    protected internal override void OnFrame()
    {
        var (input, pointer) = (Object.Engine.Input, Object.Engine.Pointer);
        var over = pointer.IsOver(Object);
        Offset -= over ? input.Wheel * UnitsPerNotch : 0;

        if (over && input.WasPressed(Key.MouseLeft)) grip = (input.MousePosition.Y, Offset, thumb != null && pointer.IsOver(thumb));
        if (!input.IsHeld(Key.MouseLeft)) grip = null;
        if (grip is not var (startY, startOffset, onThumb)) return;

        var pull = input.MousePosition.Y - startY;
        if (Math.Abs(pull) > DragThreshold) pointer.CancelClick();
        Offset = startOffset + (onThumb ? -pull * content.Size.Y / Object.Size.Y : pull);
    }
}
