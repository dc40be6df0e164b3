namespace Veldrun.Game;

/// <summary>
/// A paper button whose state is a thin wash of colour: white is bright, grey and black are dimmed, green is chosen. What is
/// added to its object lies above the wash and stays readable.
/// </summary>
public sealed record WashedButton(Button Button, Sheet Wash)
{
    private const float WashOpacity = 0.3f;

    public SceneObject Object => Button.Object;

    public static WashedButton Build(SceneObject parent, string name, Vector2 position, Vector2 size, Action clicked)
    {
        var self = parent.Element(name, position, size);
        return new WashedButton(self.AsButton(clicked), AddPaper(self));
    }

    /// <summary>Gives an element the paper and the wash, and returns the wash.</summary>
    public static Sheet AddPaper(SceneObject element)
    {
        var paper = element.Add(new Sheet(Palette.Paper));
        var wash = element.AddChild("wash").Stretch(2, 2);
        wash.Add(new Fade { Opacity = WashOpacity });
        return wash.Add(Sheet.Flat(Color.White, paper.CornerRadius - 2));
    }

    /// <summary>Adds a picture on the left, and returns a label that fills the rest.</summary>
    public Label IconAndCaption(string picture, string? key, float fontSize = Ui.BodySize)
    {
        var (size, side) = (Object.Size, Math.Min(Object.Size.Y, 92));
        Object.Icon(picture, new((side - size.X) / 2 + 8, 0), side * 0.7f);
        return Object.Caption(key, new(side / 2 - 6, 0), new(size.X - side - 16, size.Y - 10), fontSize);
    }
}
