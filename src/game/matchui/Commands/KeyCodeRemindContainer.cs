/*
 * Shows a key's name on a small gold plate. The template method builds the plate with its label,
 * and ShowText, called by CommandButton, replaces the text.
 */
namespace Veldrun.Game;

/// <summary>The key cap on a button's corner.</summary>
public sealed class KeyCodeRemindContainer : Behaviour
{
    public const string TemplatePath = "Prefab/ui/keyCodeRemindContainer";

    public Label codeText = null!;

    public void ShowText(string text) => codeText.Text = text;

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var cap = self.Plate(new(-18, -18), new(42), Palette.Gold);
        (cap.CornerRadius, cap.Shadow) = (10, 3);
        self.Add<KeyCodeRemindContainer>().codeText = cap.Object.Text("", default, new(40), 28);
    }
}
