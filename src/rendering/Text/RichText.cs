using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Veldrun.Rendering;

/// <summary>Reads the &lt;color&gt; and &lt;size&gt; tags of a text. Anything else in angle brackets is text.</summary>
internal static partial class RichText
{
    /// <param name="Color">None for the label's own.</param>
    public readonly record struct Character(Rune Rune, Color? Color, float Size);

    public static List<Character> Parse(string text, float size, bool onDarkGround)
    {
        var characters = new List<Character>(text.Length);
        var (colors, sizes) = (new Stack<Color?>(), new Stack<float>());
        var next = 0;

        foreach (Match tag in Tag().Matches(text))
        {
            Take(text.AsSpan(next, tag.Index - next));
            next = tag.Index + tag.Length;

            if (tag.Groups["color"] is { Success: true } color) colors.Push(ColorNamed(color.Value, onDarkGround));
            else if (tag.Groups["size"] is { Success: true } points) sizes.Push(float.Parse(points.Value, CultureInfo.InvariantCulture));
            else if (tag.Value == "</color>") colors.TryPop(out _);
            else sizes.TryPop(out _);
        }

        Take(text.AsSpan(next));
        return characters;

        void Take(ReadOnlySpan<char> plain)
        {
            foreach (var rune in plain.EnumerateRunes())
            {
                characters.Add(new(rune, colors.Count > 0 ? colors.Peek() : null, sizes.Count > 0 ? sizes.Peek() : size));
            }
        }
    }

    // On paper the named colours are inks, since a pure yellow or green cannot be read there.
    private static Color? ColorNamed(string name, bool onDarkGround) => name switch
    {
        "yellow" => onDarkGround ? Palette.Gold : Color.FromHex("#a8650a"),
        "green" => Color.FromHex(onDarkGround ? "#a5e08a" : "#2f7a2a"),
        "red" => Color.FromHex(onDarkGround ? "#ff9c8c" : "#b8341f"),
        "blue" => Color.FromHex(onDarkGround ? "#9ccbff" : "#2364aa"),
        "grey" or "gray" => Color.Grey,
        "white" => Color.White,
        "black" => Palette.Ink,
        _ => Color.TryFromHex(name),
    };

    [GeneratedRegex("<color=(?<color>#?[a-zA-Z0-9]+)>|<size=(?<size>[0-9]+)>|</color>|</size>")]
    private static partial Regex Tag();
}
