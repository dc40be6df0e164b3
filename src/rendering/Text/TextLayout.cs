/*
 * Lays out one request entirely in its constructor: parse, measure, break into rows, shrink,
 * balance and place. Glyphs are measured once at full size; shrinking enlarges the box they are
 * broken into, and the drawer must apply Scale to the finished runs. Rows are broken greedily, and
 * centred text is then broken again at narrower widths. The layout owns its text blobs and must be
 * disposed.
 */
using System.Text;

namespace Veldrun.Rendering;

/// <summary>A text broken into lines and shrunk until it fits a box, as glyph runs around the box's centre, y down.</summary>
internal sealed class TextLayout : IDisposable
{
    private const float LineHeight = 1.22f;
    private const float Baseline = 0.96f;
    private const float ShrinkStep = 0.94f;
    private const string NeverStartsALine = "，。、！？：；）》」』”’…%—";
    private const string NeverEndsALine = "（《「『“‘";
    private const float NarrowingStep = 0.95f;

    private readonly List<Glyph> glyphs;

    public TextLayout(FontBook fonts, Request request)
    {
        glyphs =
        [
            .. RichText.Parse(request.Text.TrimEnd('\n'), request.FontSize).Select(character =>
            {
                var (face, id, advance) = fonts.Find(character.Rune, request.Bold);
                return new Glyph(character.Rune, character.Color, character.Size, face, id, advance * character.Size);
            }),
        ];

        // A font four times SmallestSize may shrink to 0.25; one already at or below it stays at
        // 1.
        var smallest = Math.Min(1, Label.SmallestSize / request.FontSize);
        List<Row> rows;
        for (Scale = 1; ; Scale = Math.Max(smallest, Scale * ShrinkStep))
        {
            // At a Scale of 0.5 a box 300 wide offers room for 600 units of unshrunk glyphs.
            var room = request.Box / Scale;
            rows = Break(room.X, request.FontSize, out var splitsAWord);

            // A box need only hold the letters, not the leading above and below them.
            Overflows = splitsAWord
                || (rows.Sum(row => row.Height) - 0.3f * request.FontSize > room.Y && (rows.Count > 1 || Scale > smallest));
            // Ends at the first scale that fits, or at the smallest, where Overflows may stay
            // true. There a single row is let off its height, but a split word still counts.
            if (!Overflows || Scale <= smallest) break;
        }

        if (request.Align is TextAlign.Center or TextAlign.TopCenter) rows = Balance(rows, request.FontSize);
        Runs = [.. Arrange(rows, request.Box / Scale, request.Align)];
    }

    /// <summary>How much the runs must be shrunk when drawn.</summary>
    public float Scale { get; }

    public bool Overflows { get; }
    public IReadOnlyList<(SKTextBlob Blob, Color? Color)> Runs { get; }

    public void Dispose()
    {
        foreach (var run in Runs) run.Blob.Dispose();
    }

    private static bool IsIdeographic(Rune rune) => rune.Value is >= 0x2e80 and <= 0xffef;

    private static bool IsOneOf(Rune rune, string characters) =>
        rune.IsBmp && characters.Contains((char)rune.Value, StringComparison.Ordinal);

    /// <summary>
    /// Needs an index of at least 1, since it looks at the glyph before.
    /// </summary>
    private bool MayBreakBefore(int index)
    {
        var (before, here) = (glyphs[index - 1].Rune, glyphs[index].Rune);
        if (IsOneOf(here, NeverStartsALine) || IsOneOf(before, NeverEndsALine)) return false;

        // A number stays with what it counts. Two spaces part it from what follows.
        if (before.Value == ' ') return index < 2 || !Rune.IsDigit(glyphs[index - 2].Rune) || !Rune.IsLetter(here);
        // Keeps a digit with the sign or ideograph right after it. Past this line, only ideographs
        // allow a break without a space, so Latin words stay whole.
        if (Rune.IsDigit(before) || here.Value == '+') return false;
        return IsIdeographic(before) || IsIdeographic(here);
    }

    /// <summary>Narrows centred text as far as it goes without another line, so that no last word is left on a line by itself.</summary>
    private List<Row> Balance(List<Row> rows, float fontSize)
    {
        // Typed line ends alone do not count as wrapping: two of them make three rows, and only a
        // fourth shows that a row was too wide.
        var wraps = rows.Count > 1 + glyphs.Count(glyph => glyph.Rune.Value == '\n');
        for (var width = NarrowingStep * rows.Max(row => row.Width); wraps && width > fontSize; width *= NarrowingStep)
        {
            var narrower = Break(width, fontSize, out var splitsAWord);
            // The last good rows stand once a narrower width splits a word or adds a row.
            if (splitsAWord || narrower.Count > rows.Count) break;
            rows = narrower;
        }

        return rows;
    }

    private List<Row> Break(float width, float fontSize, out bool splitsAWord)
    {
        var rows = new List<Row>();
        var (start, lastBreak, used) = (0, 0, 0f);
        splitsAWord = false;

        for (var i = 0; i < glyphs.Count; i++)
        {
            if (glyphs[i].Rune.Value == '\n')
            {
                EndRow(i, i + 1);
                continue;
            }

            // Remembers the latest place where the row could end. An old value needs no reset, as
            // it is compared with start.
            if (i > start && MayBreakBefore(i)) lastBreak = i;
            used += glyphs[i].Advance;
            // A space may hang over the edge, as it is trimmed from the row's end. The first glyph
            // stays however wide it is, so each row makes progress.
            if (used <= width || i == start || glyphs[i].Rune.Value == ' ') continue;

            splitsAWord |= lastBreak <= start;
            var end = lastBreak > start ? lastBreak : i;
            EndRow(end, end);
            // Goes back so that the next row is measured from its first glyph. With glyphs 1 wide
            // and a width of 5, "ab cdef" overflows at e, ends the row as "ab" and resumes at c.
            i = end - 1;
        }

        // Runs for empty text too, so there is at least one row and Balance can take a maximum.
        EndRow(glyphs.Count, glyphs.Count);
        return rows;

        void EndRow(int end, int nextStart)
        {
            while (end > start && glyphs[end - 1].Rune.Value == ' ') end--;
            var row = glyphs.GetRange(start, end - start);
            // The width is taken after trimming, so hanging spaces do not push centred text aside.
            // An empty row takes the label's font size and so keeps its height.
            rows.Add(new Row(row, row.Sum(glyph => glyph.Advance), row.Count > 0 ? row.Max(glyph => glyph.Size) : fontSize));
            (start, used) = (nextStart, 0);
        }
    }

    private static IEnumerable<(SKTextBlob, Color?)> Arrange(List<Row> rows, Vector2 box, TextAlign align)
    {
        var top = align is TextAlign.TopLeft or TextAlign.TopCenter ? -box.Y / 2 : -rows.Sum(row => row.Height) / 2;
        foreach (var row in rows)
        {
            var x = align switch
            {
                TextAlign.Left or TextAlign.TopLeft => -box.X / 2,
                TextAlign.Right => box.X / 2 - row.Width,
                _ => -row.Width / 2,
            };

            // The lambda moves x as it runs, so ToList makes it run once and in order. At x 10, an
            // advance of 3 places the glyph at 10 and leaves 13.
            var placed = row.Glyphs.Select(glyph => (Glyph: glyph, X: (x += glyph.Advance) - glyph.Advance)).ToList();
            // Characters without a face are not drawn, but have already taken their room.
            var drawable = placed.Where(each => each.Glyph.Face != null);
            // Glyphs of one style share a run even when others stand between them, since each
            // carries its own x.
            foreach (var run in drawable.GroupBy(each => (each.Glyph.Face, each.Glyph.Size, each.Glyph.Color)))
            {
                using var font = new SKFont(run.Key.Face, run.Key.Size) { Subpixel = true, Hinting = SKFontHinting.None };
                using var builder = new SKTextBlobBuilder();
                // The baseline follows the largest size in the row, so mixed sizes stand on one
                // line.
                builder.AddHorizontalRun(
                    [.. run.Select(each => each.Glyph.Id)], font, [.. run.Select(each => each.X)], top + Baseline * row.Size);
                yield return (builder.Build()!, run.Key.Color);
            }

            top += row.Height;
        }
    }

    /// <summary>
    /// Compared by value, so TextPainter can use it as a key. The layout itself does not read
    /// IsLight; the painter does when it picks inks.
    /// </summary>
    public readonly record struct Request(string Text, float FontSize, Vector2 Box, TextAlign Align, bool Bold, bool IsLight);

    private readonly record struct Glyph(Rune Rune, Color? Color, float Size, SKTypeface? Face, ushort Id, float Advance);

    private sealed record Row(List<Glyph> Glyphs, float Width, float Size)
    {
        public float Height => Size * LineHeight;
    }
}
