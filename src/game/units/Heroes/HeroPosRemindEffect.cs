namespace Veldrun.Game;

/// <summary>A name over an arrow, to point a hero out.</summary>
public sealed class HeroPosRemindEffect(Label nameText, Graphic arrow) : Behaviour
{
    public void SetName(string name) => nameText.Text = name;

    public void SetColor(Color color) => nameText.Color = arrow.Color = color;
}
