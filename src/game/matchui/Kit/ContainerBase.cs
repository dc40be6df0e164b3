namespace Veldrun.Game;

/// <summary>The base of every clickable list item: it pops under the pointer, clicks when pressed, and may carry a badge.</summary>
public abstract class ContainerBase : Behaviour, IPointerHandler
{
    /// <summary>A wider item pops less, or its ends would swing across its neighbours.</summary>
    private const float WidestFullPop = 400;

    public bool showRemindEffect;
    public RemindEffect? remindEffect;

    private bool shaking;

    void IPointerHandler.OnPointerEnter() => OnClickEnter();

    void IPointerHandler.OnPointerExit() => OnClickExit();

    void IPointerHandler.OnPointerDown() => OnClickDown();

    void IPointerHandler.OnPointerUp() => OnClickUp();

    public virtual void OnClickDown()
    {
        // A tween of no length takes over from the pop, which would otherwise swell the item again.
        Object.SetScale(1);
        Object.TweenScale(1, 0);
        Feedback.Click();
    }

    public virtual void OnClickEnter()
    {
        if (shaking) return;

        shaking = true;
        Object.LocalRotation = 0;
        var vigour = Math.Min(1, WidestFullPop / Object.Size.X);
        Object.TweenScale(1 + 0.05f * vigour, 0.1f).Unscaled();
        Object.ShakeRotation(0.15f, 20 * vigour * Shaking.OnThePage, 50).Unscaled();
        After(0.1f, RotationBack);
    }

    public virtual void OnClickExit()
    {
        Object.TweenScale(1, 0.1f).Unscaled();
        Object.LocalRotation = 0;
    }

    public virtual void OnClickUp() { }

    public void RotationBack() => (Object.LocalRotation, shaking) = (0, false);

    /// <summary>A hidden item hears no more of the pointer, so it settles now, or it would come back still popped.</summary>
    protected override void OnDisable()
    {
        Object.SetScale(1);
        Object.TweenScale(1, 0);
        RotationBack();
    }

    /// <summary>Attaches or removes the badge, as <see cref="showRemindEffect"/> asks.</summary>
    public void CheckRemindEffect()
    {
        if (!showRemindEffect)
        {
            remindEffect?.Remove();
            remindEffect = null;
        }
        else if (!remindEffect.Exists())
        {
            remindEffect = RemindEffect.NewRemindEffect(Object);
            remindEffect.Object.LocalPosition = 0.45f * Object.Size;
        }
    }
}
