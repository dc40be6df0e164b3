/*
 * Turns tagged text into a flat list of characters, each with its own colour and size. It walks
 * from tag to tag, first taking the plain text before a tag under the style in force, then
 * changing the style. Two separate stacks hold the open colours and sizes, so the two kinds of tag
 * may overlap.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Veldrun.Rendering;

/// <summary>
/// Reads the &lt;color&gt; and &lt;size&gt; tags of a text; anything else in angle brackets is text. An arrow typed in ASCII
/// becomes a real one.
/// </summary>
internal static partial class RichText
{
    /// <param name="Color">None for the label's own.</param>
    public readonly record struct Character(Rune Rune, Color? Color, float Size);

    public static List<Character> Parse(string text, float size)
    {
        var characters = new List<Character>(text.Length);
        var (colors, sizes) = (new Stack<Color?>(), new Stack<float>());
        var next = 0;

        foreach (Match tag in Tag().Matches(text))
        {
            Take(text.AsSpan(next, tag.Index - next));
            next = tag.Index + tag.Length;

            // A name that yields no colour still pushes an entry, so that its closing tag does not
            // end an outer colour. Closing tags with nothing open are ignored.
            if (tag.Groups["color"] is { Success: true } color) colors.Push(ColorNamed(color.Value));
            else if (tag.Groups["size"] is { Success: true } points) sizes.Push(float.Parse(points.Value, CultureInfo.InvariantCulture));
            else if (tag.Value == "</color>") colors.TryPop(out _);
            else sizes.TryPop(out _);
        }

        Take(text.AsSpan(next));
        return characters;

        void Take(ReadOnlySpan<char> plain)
        {
            // Arrows are sought within one stretch between tags, so a tag inside an arrow leaves
            // it as typed.
            foreach (var rune in TypedArrow().Replace(plain.ToString(), " → ").EnumerateRunes())
            {
                characters.Add(new(rune, colors.Count > 0 ? colors.Peek() : null, sizes.Count > 0 ? sizes.Peek() : size));
            }
        }
    }

    private static Color? ColorNamed(string name) => name switch
    {
        "yellow" => Color.Yellow,
        "green" => Color.Green,
        "red" => Color.Red,
        "blue" => Color.Blue,
        "grey" or "gray" => Color.Grey,
        "white" => Color.White,
        "black" => Color.Black,
        _ => Color.TryFromHex(name),
    };

    /// <summary>
    /// Matches -&gt; and --&gt;, and a lone &gt; only between digits, as in 3&gt;4.
    /// </summary>
    [GeneratedRegex("--?>|(?<=[0-9])>(?=[0-9])")]
    private static partial Regex TypedArrow();

    /// <summary>
    /// Sizes are whole numbers, so &lt;size=1.5&gt; stays visible as text.
    /// </summary>
    [GeneratedRegex("<color=(?<color>#?[a-zA-Z0-9]+)>|<size=(?<size>[0-9]+)>|</color>|</size>")]
    private static partial Regex Tag();
}
