namespace Veldrun.Game;

/// <summary>The title scene in its older form: a menu and a grid of levels in place of the title map.</summary>
public static class OlderTitleScene
{
    public static void Place() => Templates.Create(TitleCanvas.TemplatePath);
}
