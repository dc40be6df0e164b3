namespace Veldrun.Game;

internal static class RuneRolls
{
    /// <summary>Rolls a chance that grows with a rune's value. Without the rune no die is cast.</summary>
    public static bool RuneChance(this Dice dice, float runeValue, float chancePerValue) =>
        runeValue > 0 && dice.Chance(chancePerValue * runeValue);
}
