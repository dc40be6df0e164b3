using System.Text;
using System.Text.RegularExpressions;

namespace Veldrun.DevTool;

/// <summary>Finds the faults of translated texts.</summary>
internal static class TextCheck
{
    /// <summary>
    /// The sources, below the game's folder, whose Chinese is meant to stay Chinese: the host bridge's log, the gift boxes, the
    /// numerals, the language's own name among the options, and the titles that are written for Chinese alone.
    /// </summary>
    public static IReadOnlyList<string> ChineseStays { get; } =
    [
        "foundation/Sdk/", "foundation/Static/GameEngine.cs", "progression/Gifts/", "matchui/Options/OptionsPanel.Layout.cs",
        "matchui/Intro/LevelDetailPanel.cs", "matchui/Popups/PausePanel.cs",
    ];

    private static readonly Regex StringLiteral = new(@"""(?:[^""\\\n]|\\.)*""");
    private static readonly Regex Chinese = new(@"\p{IsCJKUnifiedIdeographs}");

    public static IEnumerable<string> TableFaults(IEnumerable<string> lines)
    {
        var seen = new HashSet<string>();
        int? chinese = null;
        foreach (var cells in lines.Where(line => line != "").Select(line => line.Split(',')))
        {
            chinese ??= Array.IndexOf(cells, LanguageManager.Chinese);
            if (!seen.Add(cells[0])) yield return $"The key \"{cells[0]}\" comes twice.";
            if (cells.Length != LanguageManager.Languages.Count + 1) yield return $"\"{cells[0]}\" has a comma too many or too few.";
            if (cells.Any(string.IsNullOrWhiteSpace)) yield return $"\"{cells[0]}\" has an empty cell.";
            if (cells.Skip(1).Where((_, index) => index + 1 != chinese).Any(Chinese.IsMatch))
            {
                yield return $"\"{cells[0]}\" has Chinese in another language's cell.";
            }
        }
    }

    /// <summary>The lines of code that would show a Chinese text in every language. Such a text belongs in the translation table.</summary>
    public static IEnumerable<string> ChineseLiterals(string source) =>
        from line in source.Split('\n').Index()
        where StringLiteral.Matches(line.Item).Any(literal => Chinese.IsMatch(literal.Value))
        select $"Line {line.Index + 1} shows Chinese in every language: {line.Item.Trim()}";

    public static IEnumerable<string> UndrawableCharacters(FontBook fonts, string text) =>
        from character in text.EnumerateRunes().Distinct()
        where !Rune.IsControl(character) && !Rune.IsWhiteSpace(character) && !fonts.CanDraw(character)
        select $"No font can draw \"{character}\" (U+{character.Value:X4}).";
}
