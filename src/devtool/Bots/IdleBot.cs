namespace Veldrun.DevTool;

/// <summary>A player who only waits. It declines a hero's upgrade, whose choice would hold the game up for good.</summary>
internal sealed class IdleBot(HeadlessGame game, Hands hands) : IBot
{
    public void Act()
    {
        if (game.IsPaused && game.Find<HeroUpgradeChoosePanel>() != null) hands.TryClick("ui/close");
    }
}
