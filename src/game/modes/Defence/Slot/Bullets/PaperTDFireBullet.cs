/*
 * Hits the circle around it once, as it starts, and then stays for a second only as a picture.
 */
namespace Veldrun.Game;

/// <summary>A ring of flames around its tower.</summary>
public sealed class PaperTDFireBullet : PaperTDBullet
{
    public const string TemplatePath = TemplateFolder + "paperTDFireBullet";

    public SpriteRenderer fireSpriteRenderer = null!;

    protected override void OnStart()
    {
        radius = 2;
        // The ring is given the diameter, 4 for a radius of 2, to match the circle that HitCircle
        // uses.
        FireRing.Spread(fireSpriteRenderer, 2 * radius);
        HitCircle();
        Remove(1);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self) =>
        self.Add(new PaperTDFireBullet { damage = 30, fireSpriteRenderer = FireRing.Add(self) });
}
