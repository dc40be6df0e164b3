namespace Veldrun.Rendering;

/// <summary>
/// The game signals with pure colours, which glare on paper. This is how each is printed; any other colour stays as it is.
/// </summary>
internal static class Inks
{
    private static readonly Ink[] All =
    [
        new(Color.Black, Dark: Palette.Ink, Light: Palette.Ink, Tint: Color.FromHex("#4d4038")),
        new(Color.Grey, Dark: Palette.FadedInk, Light: Palette.OldPaper, Tint: Color.FromHex("#b3a899")),
        new(Color.Red, Dark: Color.FromHex("#b8341f"), Light: Color.FromHex("#ff9c8c"), Tint: Color.FromHex("#ff7060")),
        new(Color.Green, Dark: Color.FromHex("#2f7a2a"), Light: Color.FromHex("#b4e89a"), Tint: Color.FromHex("#a0f088")),
        new(Color.Blue, Dark: Color.FromHex("#2364aa"), Light: Color.FromHex("#9ccbff"), Tint: Palette.Player),
        new(Color.Yellow, Dark: Color.FromHex("#a8650a"), Light: Color.FromHex("#ffdf80"), Tint: Palette.Gold),
    ];

    /// <param name="light">For a dark ground or an ink rim, rather than for paper.</param>
    public static Color ForText(Color color, bool light) =>
        Find(color) is { } ink ? (light ? ink.Light : ink.Dark).WithAlpha(color.A) : color;

    /// <summary>What a picture is multiplied by: mild enough to leave its drawing to be seen.</summary>
    public static Color ForTint(Color color) => color != Color.White && Find(color) is { } ink ? ink.Tint.WithAlpha(color.A) : color;

    private static Ink? Find(Color color)
    {
        var opaque = color.WithAlpha(1);
        foreach (var ink in All)
        {
            if (ink.Pure == opaque) return ink;
        }

        return null;
    }

    private sealed record Ink(Color Pure, Color Dark, Color Light, Color Tint);
}
