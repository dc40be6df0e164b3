/*
 * Builds the market popup, whose one button beside the close button opens the lottery wheel.
 */
namespace Veldrun.Game;

/// <summary>The market of the title screen, where the lottery wheel stands.</summary>
public sealed class MarketPanel : Singleton<MarketPanel>
{
    public const string TemplatePath = "Prefab/ui/paper/marketPanel";

    /// <summary>
    /// The wheel is created under this panel's object, so it is a child of the market.
    /// </summary>
    public void SpawnLotteryPanel() => Templates.Create(LotteryPanel.TemplatePath, Object);

    public void CloseButtonClick() => Remove();

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        // The panel is added before the buttons, which take its methods as their click handlers.
        var market = self.Add<MarketPanel>();
        var card = self.Popup(new(1100, 720), "titleMarket");
        card.Icon("ui/market", new(-310, 40), 330);
        card.Icon("ui/wheel", new(0, 70), 380);
        card.Icon("ui/gift", new(290, -20), 200);
        card.Caption("marketWelcome", new(0, -165), new(960, 80));
        card.TextButton("lotteryWheel", new(0, -276), market.SpawnLotteryPanel, size: new(440, 92));
        card.CloseButton(market.CloseButtonClick);
    }
}
