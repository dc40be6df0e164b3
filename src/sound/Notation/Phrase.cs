namespace Veldrun.Sound;

/// <summary>Some bars of melody or rhythm in numbered notation, for any part to play.</summary>
internal sealed class Phrase
{
    private const float SoftStroke = 0.45f;

    private readonly List<Step> steps = [];

    public int Bars { get; private set; }

    /// <summary>Adds bars. The signs of a bar share its time equally, so their number has to suit its beats.</summary>
    public void Append(IEnumerable<string> words, int beats)
    {
        foreach (var bar in string.Join(' ', words).Split('|'))
        {
            var signs = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (signs.Length == 0 || (signs.Length % beats != 0 && beats % signs.Length != 0))
                throw new FormatException($"bar {Bars + 1} has {signs.Length} signs, which do not suit {beats} beats");

            var length = 1.0 / signs.Length;
            foreach (var (index, sign) in signs.Index()) Append(sign, Bars + index * length, length);
            Bars++;
        }
    }

    public IEnumerable<Note> PlayedBy(Part part, double start, double barSeconds) =>
        from step in steps
        from interval in step.Intervals
        let tone = new Tone(Pitch.FrequencyOf(part.Key + interval), (float)(step.Length * barSeconds))
        select new Note(part.Instrument, tone, start + step.Start * barSeconds, part.Gain * step.Gain, part.Pan);

    private void Append(string sign, double start, double length)
    {
        if (sign == "-")
        {
            if (steps.Count == 0) throw new FormatException("'-' has no note to hold");
            steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
            return;
        }

        int[] intervals = sign switch
        {
            "." => [],
            "x" or "o" => [0],
            _ => [.. sign.Split('+').Select(Pitch.OfDegree)],
        };
        steps.Add(new Step(start, length, intervals, sign == "o" ? SoftStroke : 1));
    }

    /// <summary>A note, a chord or a rest. Times are in bars, and intervals in semitones above the key.</summary>
    private readonly record struct Step(double Start, double Length, int[] Intervals, float Gain);
}
