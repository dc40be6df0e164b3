namespace Veldrun.Game;

/// <summary>Factions are integers; the computer's are 1 and up.</summary>
public static class Factions
{
    public const int Neutral = -1;
    public const int Player = 0;

    /// <summary>Neither neutral nor the player. The player's allies are among these.</summary>
    public static bool IsComputer(int faction) => faction is not (Neutral or Player);
}
