/*
 * Looks up a face, glyph and width for each character and remembers the answer per character and
 * weight. The preferred face is tried first, then the system's own match. One shared ruler font
 * does the measuring, so a lookup changes state and must not run on two threads at once.
 */
using System.Text;

namespace Veldrun.Rendering;

/// <summary>Finds a system font for each character: the hand-written face if it is there, else whichever has it.</summary>
public sealed class FontBook : IDisposable
{
    private static readonly string[] Families =
        ["LXGW WenKai", "KaiTi", "Kaiti SC", "Microsoft YaHei", "PingFang SC", "Noto Sans CJK SC", "WenQuanYi Micro Hei"];

    private readonly Dictionary<(Rune, bool), (SKTypeface? Face, ushort Glyph, float Advance)> glyphs = [];
    private readonly SKTypeface? regular = Preferred(SKFontStyle.Normal);
    private readonly SKTypeface? bold = Preferred(SKFontStyle.Bold);
    private readonly SKFont ruler = new() { Size = 100, Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    public bool CanDraw(Rune character) => Find(character, isBold: false).Face != null;

    /// <summary>The face that draws a character, its glyph there, and its width at size 1.</summary>
    internal (SKTypeface? Face, ushort Glyph, float Advance) Find(Rune character, bool isBold)
    {
        if (glyphs.TryGetValue((character, isBold), out var known)) return known;

        var face = isBold ? bold : regular;
        if (GlyphIn(face, character) == 0) face = SKFontManager.Default.MatchCharacter(character.Value);
        var glyph = GlyphIn(face, character);
        // The ruler still holds the face that GlyphIn just set, so the width is that face's.
        // Characters without a glyph are remembered too, with no face and half an em of room.
        return glyphs[(character, isBold)] = glyph == 0 ? (null, 0, 0.5f) : (face, glyph, ruler.GetGlyphWidths([glyph])[0] / ruler.Size);
    }

    public void Dispose() => ruler.Dispose();

    /// <summary>
    /// The system may answer with a substitute for a missing family, so the name of the face is
    /// checked as well.
    /// </summary>
    private static SKTypeface? Preferred(SKFontStyle style) =>
        Families.Select(family => SKFontManager.Default.MatchFamily(family, style))
            .FirstOrDefault(face => face != null && Families.Contains(face.FamilyName));

    private ushort GlyphIn(SKTypeface? face, Rune character)
    {
        if (face == null) return 0;

        ruler.Typeface = face;
        return ruler.GetGlyph(character.Value);
    }
}
