/*
 * Splits a line into words and hands them out once each, so readers have to take them in the order
 * they are written.
 */
using System.Globalization;

namespace Veldrun.Sound;

/// <summary>The words of one line, taken from left to right. A fault is a <see cref="FormatException"/>.</summary>
internal sealed class Words(string line)
{
    /// <summary>
    /// Only a word that begins with # starts a comment, so the sharp in F#3 survives. Empty entries
    /// are dropped, which lets callers look at word[0].
    /// </summary>
    private readonly Queue<string> words = new(
        line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#'));

    public bool Any => words.Count > 0;

    public string Take(string what) => words.TryDequeue(out var word) ? word : throw new FormatException($"{what} is missing");

    /// <summary>
    /// The first word that does not belong stays in the queue for the next reader.
    /// </summary>
    public List<string> TakeWhile(Func<string, bool> belongs)
    {
        var taken = new List<string>();
        while (words.TryPeek(out var word) && belongs(word)) taken.Add(words.Dequeue());
        return taken;
    }

    public List<string> TakeRest() => TakeWhile(_ => true);

    /// <summary>
    /// The type of the limits decides what is accepted: 1 and 12 admit whole numbers only, 0f and
    /// 4f also fractions.
    /// </summary>
    public T TakeNumber<T>(string what, T least, T most) where T : INumber<T>
    {
        var word = Take($"the number for '{what}'");
        // NaN fails both comparisons and is rejected like a number out of range.
        return T.TryParse(word, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw new FormatException($"'{what}' takes a number from {least} to {most}, not '{word}'");
    }

    public Instrument TakeInstrument()
    {
        var name = Take("the instrument");
        return Orchestra.Find(name) ?? throw new FormatException($"there is no instrument '{name}'");
    }

    public void End()
    {
        if (Any) throw Unexpected(words.Peek());
    }

    public static FormatException Unexpected(string word) => new($"'{word}' has no meaning here");
}
