/*
 * Builds the stamp as an ElephantBullet with a ring that swells and fades over Seconds.
 */
namespace Veldrun.Game;

/// <summary>An elephant's stamp.</summary>
public sealed class ElephantBullet : BarbarianBullet
{
    public new const string TemplatePath = "Prefab/bullet/elephantBullet";

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.Add<ElephantBullet>();
        // Width is a diameter, so BaseRadius is doubled.
        self.Add(new PuppetEffect("effects/ring", Seconds, Motion.Swell | Motion.Fade)
        {
            Width = 2 * BaseRadius,
            Tint = Palette.Paper,
            SortingOrder = SortingOrders.Marks,
        });
    }
}
