namespace Veldrun.Game;

/// <summary>A piece of paper that offers something for a price. It acts on the press, so that quick buying loses no click.</summary>
public abstract class ShopButton : Control, IPointerHandler
{
    void IPointerHandler.OnPointerDown()
    {
        Object.ShakeScale(0.15f, 0.3f * Shaking.OnThePage, 10).Unscaled();
        Press();
    }

    protected abstract void Press();
}
