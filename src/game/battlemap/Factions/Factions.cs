namespace Veldrun.Game;

/// <summary>Factions are integers; the computer's are 1 and up.</summary>
public static class Factions
{
    public const int Neutral = -1;
    public const int Player = 0;
}
