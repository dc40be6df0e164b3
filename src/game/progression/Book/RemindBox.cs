namespace Veldrun.Game;

/// <summary>A badge with a few words on it.</summary>
public sealed class RemindBox : Behaviour
{
    public Label contentText = null!;

    public void ShowText(string text) => contentText.Text = text;
}
