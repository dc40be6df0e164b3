namespace Veldrun.Game;

/// <summary>Keeps stored counts so far below the range of an integer that no sum of two can overflow.</summary>
public static class Counts
{
    public const int Limit = 999_999_999;

    public static int Sum(int count, long change) => (int)Math.Clamp(count + change, -Limit, Limit);

    /// <summary>The nearest value that a stored count can have.</summary>
    public static int Repaired(int count) => Math.Clamp(count, 0, Limit);
}
