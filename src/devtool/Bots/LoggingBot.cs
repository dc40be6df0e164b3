namespace Veldrun.DevTool;

/// <summary>An ordinary player of the lumberjack mode: it buys whatever it can afford, the card furthest along the chain first.</summary>
internal sealed class LoggingBot(Hands hands) : IBot
{
    public void Act() => hands.TryClick(LumberjackUpgradePanel.instance!.containerList.FindLast(card => card.CanBuy)?.Object);
}
