/*
 * Turns the lines of a piece into notes timed in seconds. Parts and phrases are stored by name,
 * and each section looks them up, so they have to stand above the sections that use them. A
 * section fixes its times as it is read, so a later tempo or beats line affects only what follows
 * it.
 */
namespace Veldrun.Sound;

/// <summary>Builds a piece of music from its lines: parts and phrases are named, then sections follow one another.</summary>
internal sealed class Arrangement
{
    private readonly Dictionary<string, Part> parts = [];
    private readonly Dictionary<string, Phrase> phrases = [];
    private readonly List<Note> notes = [];
    private float tempo = 100;
    private int beats = 4;

    public IReadOnlyList<Note> Notes => notes;

    /// <summary>The length of the sections so far; none before the first.</summary>
    public double? Seconds { get; private set; }

    /// <summary>
    /// At tempo 100 with 4 beats a bar lasts 4 * 60 / 100 = 2.4 s.
    /// </summary>
    private double BarSeconds => beats * 60.0 / tempo;

    public void ReadTempo(Words words) => tempo = words.TakeNumber("tempo", 30f, 400f);

    public void ReadBeats(Words words) => beats = words.TakeNumber("beats", 1, 12);

    public void ReadPart(Words words)
    {
        var name = words.Take("the part's name");
        if (!parts.TryAdd(name, Part.Read(words))) throw new FormatException($"there is a part '{name}' already");
    }

    public void ReadPhrase(Words words)
    {
        var name = words.Take("the phrase's name");
        // A name used before keeps its phrase, so a further line continues it with more bars.
        phrases.TryAdd(name, new Phrase());
        phrases[name].Append(words.TakeRest(), beats);
    }

    public void ReadSection(Words words)
    {
        var bars = words.TakeNumber("section", 1, 64);
        var start = Seconds ?? 0;
        foreach (var word in words.TakeRest())
        {
            var (part, phrase) = Casting(word);
            // Bars is at least 1 here, since Append rejects an empty bar.
            if (bars % phrase.Bars != 0) throw new FormatException($"the {phrase.Bars} bars of '{word}' do not fill {bars}");

            // Repeats the phrase to fill the section: 2 bars in a section of 8 start at bars 0, 2,
            // 4 and 6.
            for (var bar = 0; bar < bars; bar += phrase.Bars)
                notes.AddRange(phrase.PlayedBy(part, start + bar * BarSeconds, BarSeconds));
        }

        // The time moves on even if the section casts nobody, which makes a silent stretch.
        Seconds = start + bars * BarSeconds;
    }

    private (Part, Phrase) Casting(string word) => word.Split(':') is [var part, var phrase]
        ? (parts.GetValueOrDefault(part) ?? throw new FormatException($"there is no part '{part}'"),
            phrases.GetValueOrDefault(phrase) ?? throw new FormatException($"there is no phrase '{phrase}'"))
        : throw new FormatException($"'{word}' is not of the form part:phrase");
}
