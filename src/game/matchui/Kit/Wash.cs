namespace Veldrun.Game;

/// <summary>
/// A thin coat of colour that tells the state of a piece of paper: white is bright, grey and black are dimmed, green and yellow are
/// chosen. What is added to the element afterwards lies above it and stays readable.
/// </summary>
public sealed class Wash
{
    private const float Thinness = 0.3f;

    private static readonly Dictionary<Color, Color> Paints = new()
    {
        [Color.Grey] = Color.FromHex("#a08a62").WithAlpha(0.32f),
        [Color.Black] = Color.FromHex("#a07c42").WithAlpha(0.42f),
        [Color.Green] = Palette.Confirm.WithAlpha(0.7f),
        [Color.Yellow] = Palette.Gold.WithAlpha(0.7f),
    };

    private readonly Sheet coat;

    /// <summary>Gives an element its paper, and the wash on it.</summary>
    public Wash(SceneObject element)
    {
        var paper = element.Add(new Sheet(Palette.Paper));
        coat = element.AddChild("wash").Stretch(2, 2).Add(Sheet.Flat(Color.Clear, paper.CornerRadius - 2));
        Color = Color.White;
    }

    public Color Color
    {
        get;
        set => (field, coat.Color) = (value, Paints.GetValueOrDefault(value, value.WithAlpha(Thinness)));
    }
}
