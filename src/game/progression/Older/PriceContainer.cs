namespace Veldrun.Game;

/// <summary>The price tag of an upgrade row; a press on it buys.</summary>
public sealed class PriceContainer : Behaviour, IPointerHandler
{
    void IPointerHandler.OnPointerDown() => Object.FindAbove<UpgradeContainer>()?.BuyButtonClick();
}
