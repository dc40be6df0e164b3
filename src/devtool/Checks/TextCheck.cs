using System.Text;

namespace Veldrun.DevTool;

/// <summary>Finds the faults of translated texts.</summary>
internal static class TextCheck
{
    public static IEnumerable<string> TableFaults(IEnumerable<string> lines)
    {
        var seen = new HashSet<string>();
        foreach (var cells in lines.Where(line => line != "").Select(line => line.Split(',')))
        {
            if (!seen.Add(cells[0])) yield return $"The key \"{cells[0]}\" comes twice.";
            if (cells.Length != LanguageManager.Languages.Count + 1) yield return $"\"{cells[0]}\" has a comma too many or too few.";
            if (cells.Any(string.IsNullOrWhiteSpace)) yield return $"\"{cells[0]}\" has an empty cell.";
        }
    }

    public static IEnumerable<string> UndrawableCharacters(FontBook fonts, string text) =>
        from character in text.EnumerateRunes().Distinct()
        where !Rune.IsControl(character) && !Rune.IsWhiteSpace(character) && !fonts.CanDraw(character)
        select $"No font can draw \"{character}\" (U+{character.Value:X4}).";
}
