using System.Text.RegularExpressions;

namespace Veldrun.Sound;

/// <summary>Reads pitches, which are counted in semitones with middle C at 60.</summary>
internal static partial class Pitch
{
    private const int ConcertA = 69;
    private const float ConcertFrequency = 440;
    private const int Lowest = 12;
    private const int Highest = 120;

    private static ReadOnlySpan<int> MajorScale => [0, 2, 4, 5, 7, 9, 11];

    /// <summary>The frequency in hertz.</summary>
    public static float FrequencyOf(int pitch) => pitch is >= Lowest and <= Highest
        ? ConcertFrequency * MathF.Pow(2, (pitch - ConcertA) / 12f)
        : throw new FormatException("a note lies outside C0 to C9");

    /// <summary>A pitch by its name: C4, F#3, Bb5.</summary>
    public static int Named(string word)
    {
        if (!NamePattern.IsMatch(word)) throw new FormatException($"'{word}' is not a pitch such as C4 or F#3");

        var accidental = word[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var octave = word[^1] - '0';
        return 12 * (octave + 1) + MajorScale["CDEFGAB".IndexOf(word[0])] + accidental;
    }

    /// <summary>The semitones from the key note to a degree of its major scale, with octave marks: 5, 1' or 6,</summary>
    public static int OfDegree(string word)
    {
        if (!DegreePattern.IsMatch(word)) throw new FormatException($"'{word}' is not a degree such as 5, 1' or 6,");

        return MajorScale[word[0] - '1'] + 12 * (word.AsSpan().Count('\'') - word.AsSpan().Count(','));
    }

    [GeneratedRegex("^[A-G][#b]?[0-9]$")]
    private static partial Regex NamePattern { get; }

    [GeneratedRegex("^[1-7]('*|,*)$")]
    private static partial Regex DegreePattern { get; }
}
