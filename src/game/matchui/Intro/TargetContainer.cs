namespace Veldrun.Game;

/// <summary>A plain row for one aim of a level: a line of text, without the progress that a goal's row shows.</summary>
public sealed class TargetContainer : Behaviour
{
    public Label targetText = null!;

    public static TargetContainer Build(SceneObject parent)
    {
        var label = parent.Text("", default, new(560, 56));
        return label.Object.Add(new TargetContainer { targetText = label });
    }

    public void SetString(string text) => targetText.Text = text;
}
