using System.Globalization;

namespace Veldrun.Game;

/// <summary>A wave string taken apart: "kind_count", and in slot tower defence "kind_count_faction".</summary>
public readonly record struct WaveItem(string Kind, int Count, int? Faction)
{
    public static WaveItem Parse(string text) => TryParse(text) ?? throw new ContentException(Malformed(text));

    public static WaveItem? TryParse(string text) =>
        text.Split('_') is [var kind, var count, .. var rest] && Number(count) is >= 0 and var number
            ? new WaveItem(kind, number, rest is [var faction, ..] ? Number(faction) : null)
            : null;

    /// <summary>What is wrong with the strings of a mode, given that mode's soldier template for an item.</summary>
    public static IEnumerable<string> Faults(IEnumerable<string> texts, Func<WaveItem, string?> templateOf)
    {
        foreach (var text in texts.Distinct())
        {
            if (TryParse(text) is not { } item || templateOf(item) is not { } template) yield return Malformed(text);
            else if (!Templates.Exists(template)) yield return $"The wave \"{text}\" needs the missing template \"{template}\".";
        }
    }

    /// <summary>The count times a multiplier, halves rounded to the even number.</summary>
    public int Scaled(float multiplier) => (multiplier * Count).RoundToInt();

    private static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static string Malformed(string text) => $"The wave \"{text}\" is malformed.";
}
