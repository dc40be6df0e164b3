/*
 * Turns pointer events into a held state, a short swell of the object and, while usable, a call of
 * OnClick for subclasses to override.
 */
namespace Veldrun.Platform;

/// <summary>Something to press: it swells under the pointer, and is drawn faded while it cannot be used.</summary>
public abstract class Control : Behaviour, IPointerHandler
{
    private const float HoverSwell = 0.04f;

    public bool Interactable { get; set; } = true;

    protected bool IsHeld { get; private set; }

    void IPointerHandler.OnPointerEnter() => Swell(Interactable ? HoverSwell : 0);

    void IPointerHandler.OnPointerExit() => Swell(0);

    void IPointerHandler.OnPointerDown()
    {
        IsHeld = Interactable;
        if (IsHeld) Swell(-HoverSwell);
    }

    void IPointerHandler.OnPointerUp()
    {
        IsHeld = false;
        Swell(0);
    }

    void IPointerHandler.OnPointerClick()
    {
        // Tested again here, since Interactable may have changed after the press.
        if (Interactable) OnClick();
    }

    protected virtual void OnClick() { }

    /// <summary>
    /// An override must call this base method, or the control could stay held and swollen.
    /// </summary>
    protected override void OnDisable() => (IsHeld, Object.ShakeSwell) = (false, 0);

    protected virtual void Swell(float to)
    {
        // Starting from the present swell avoids a jump when the pointer turns back midway.
        var from = Object.ShakeSwell;
        Object.Tween("swell", 0.08f, t => Object.ShakeSwell = float.Lerp(from, to, t)).Unscaled();
    }
}
