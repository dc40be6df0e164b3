namespace Veldrun.Game;

/// <summary>Reads the translation file: a line a key and a column a language, split at every comma, without quoting.</summary>
public static class TranslationTable
{
    public const string FileName = "veldrunTrans.csv";

    /// <summary>The texts of one language by key, or none when the header has no such column. The first line of a key wins.</summary>
    public static Dictionary<string, string>? Parse(string file, string language)
    {
        var lines = file.Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        var header = lines.Length > 0 ? Cells(lines[0]) : [];
        var column = Array.FindIndex(header, cell => cell.Equals(language, StringComparison.OrdinalIgnoreCase));
        if (column < 0) return null;

        var texts = new Dictionary<string, string>(lines.Length);
        foreach (var cells in lines.Select(Cells).Where(cells => column < cells.Length)) texts.TryAdd(cells[0], cells[column]);
        return texts;
    }

    private static string[] Cells(string line) => line.Split(',', StringSplitOptions.TrimEntries);
}
