/*
 * Builds a banner with two empty labels, a bold title in the ribbon colour over a smaller line.
 * Build returns the banner so that its caller can fill both texts; the class itself writes
 * neither.
 */
namespace Veldrun.Game;

/// <summary>The banner that names a captured building and the bonus that it brings.</summary>
public sealed class SpecialEventDisplayContainer : Banner
{
    public Label titleText = null!;
    public Label contentText = null!;

    protected override float Seconds => 2;

    public static SpecialEventDisplayContainer Build(SceneObject parent)
    {
        var self = parent.Plate(default, Size).Object;
        var banner = self.Add<SpecialEventDisplayContainer>();
        banner.titleText = self.Text("", new(0, 22), new(580, 48), 36);
        (banner.titleText.Bold, banner.titleText.Color) = (true, Palette.Ribbon);
        banner.contentText = self.Text("", new(0, -23), new(580, 42), 28);
        return banner;
    }
}
