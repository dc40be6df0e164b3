namespace Veldrun.Platform;

/// <summary>Shows one of its options, and unfolds them all when pressed.</summary>
/// <param name="changed">Told of the player's choices, not of the program's.</param>
public sealed class Dropdown(Label caption, Action<int> changed) : Control
{
    private SceneObject? unfolded;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            caption.Text = value.ElementAtOrDefault(Value);
        }
    } = [];

    public int Value
    {
        get;
        set
        {
            field = value;
            caption.Text = Options.ElementAtOrDefault(value);
        }
    }

    protected override void OnClick()
    {
        // The list hangs from the canvas, over everything, on a sheet that folds it again when pressed anywhere else.
        unfolded = Object.Root.AddChild("drop-down list").Stretch();
        unfolded.Add(new Button(Fold));

        var row = Object.Size;
        var list = unfolded.AddChild("options");
        list.Size = new Vector2(row.X, row.Y * Options.Count);
        list.Add(new Sheet(Palette.Paper) { CornerRadius = 10 });
        var top = Math.Max(Position.Y - row.Y / 2, list.Size.Y + 10);
        list.Position = Position with { Y = top - list.Size.Y / 2 };

        for (var i = 0; i < Options.Count; i++) AddOption(list, i, row);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Fold();
    }

    private void AddOption(SceneObject list, int index, Vector2 size)
    {
        var option = list.AddChild("option " + index, new Vector2(0, -Numbers.Centered(index, Options.Count, size.Y)));
        option.Size = size - new Vector2(12, 8);
        if (index == Value) option.Add(Sheet.Flat(Palette.Gold, 8));
        option.Add(new Label(Options[index], caption.FontSize));
        option.Add(new Button(() =>
        {
            Fold();
            changed(Value = index);
        }));
    }

    private void Fold() => unfolded?.Remove();
}
