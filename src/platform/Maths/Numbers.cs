using System.Globalization;

namespace Veldrun.Platform;

/// <summary>Small sums that the rules and the layouts share.</summary>
public static class Numbers
{
    /// <summary>The nearest integer, halves to the even one.</summary>
    public static int RoundToInt(this float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>Plain decimal text of at most seven digits without trailing zeros, or text of a given format such as "#.#".</summary>
    public static string Text(this float value, string format = "G7") => value.ToString(format, CultureInfo.InvariantCulture);

    public static string Text(this int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Adds to a timer; when that fills it, empties it and answers true.</summary>
    public static bool Tick(ref this float timer, float amount, float full = 1)
    {
        timer += amount;
        if (timer < full) return false;

        timer = 0;
        return true;
    }

    /// <summary>The offset of item <paramref name="index"/> in a row of <paramref name="count"/> that is centred on 0.</summary>
    public static float Centered(int index, int count, float spacing) => spacing * (index + (1 - count) / 2f);
}
