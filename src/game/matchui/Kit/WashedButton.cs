namespace Veldrun.Game;

/// <summary>A paper button whose state is told by a wash.</summary>
public sealed record WashedButton(Button Button, Wash Wash)
{
    public SceneObject Object => Button.Object;

    public static WashedButton Build(SceneObject parent, string name, Vector2 position, Vector2 size, Action clicked)
    {
        var self = parent.Element(name, position, size);
        return new WashedButton(self.AsButton(clicked), new Wash(self));
    }

    /// <summary>Adds a picture on the left, and returns a label that fills the rest.</summary>
    public Label IconAndCaption(string picture, string? key, float fontSize = Ui.BodySize)
    {
        var (size, side) = (Object.Size, Math.Min(Object.Size.Y, 92));
        Object.Icon(picture, new((side - size.X) / 2 + 8, 0), side * 0.7f);
        return Object.Caption(key, new(side / 2 - 6, 0), new(size.X - side - 16, size.Y - 10), fontSize);
    }
}
