/*
 * Reads an instrument, one or more pitches and then options in any order, and spreads them into
 * notes. An option given twice keeps its last value, and one left out keeps its default.
 */
namespace Veldrun.Sound;

/// <summary>A "play" line of a recipe: some pitches on one instrument, together or one after another.</summary>
internal static class Run
{
    private const float LongestSeconds = 30;

    public static Note[] Read(Words words)
    {
        var instrument = words.TakeInstrument();
        // Pitches start with a capital and options do not, so the first lower-case word ends the
        // list.
        var pitches = words.TakeWhile(word => char.IsAsciiLetterUpper(word[0])).ConvertAll(Pitch.Named);
        if (pitches.Count == 0) throw new FormatException("the pitch is missing");

        float start = 0, seconds = 0.1f, every = 0, gain = 1, fade = 1, slide = 0;
        var times = 1;
        while (words.Any)
        {
            switch (words.Take("the option"))
            {
                case "at": start = words.TakeNumber("at", 0, LongestSeconds); break;
                case "for": seconds = words.TakeNumber("for", 0.01f, LongestSeconds); break;
                case "every": every = words.TakeNumber("every", 0f, 5f); break;
                case "times": times = words.TakeNumber("times", 1, 64); break;
                case "gain": gain = words.TakeNumber("gain", 0f, 4f); break;
                case "fade": fade = words.TakeNumber("fade", 0f, 2f); break;
                case "slide": slide = words.TakeNumber("slide", -48f, 48f); break;
                case var unknown: throw Words.Unexpected(unknown);
            }
        }

        // Cycles through the pitches: C4 E4 with times 2, every 0.5 and fade 0.5 gives C4, E4, C4,
        // E4 at 0, 0.5, 1 and 1.5 s with gains 1, 0.5, 0.25 and 0.125. With every at 0 they sound
        // together.
        var notes = new Note[pitches.Count * times];
        for (var i = 0; i < notes.Length; i++)
        {
            var tone = new Tone(Pitch.FrequencyOf(pitches[i % pitches.Count]), seconds, slide);
            notes[i] = new Note(instrument, tone, start + i * every, gain * MathF.Pow(fade, i));
        }

        return notes;
    }
}
