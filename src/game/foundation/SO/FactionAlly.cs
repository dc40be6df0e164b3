namespace Veldrun.Game;

/// <summary>The factions of one alliance.</summary>
public sealed class FactionAlly
{
    public List<int> factions = [];
}
