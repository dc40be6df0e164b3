namespace Veldrun.Game;

/// <summary>Blows a lingering gust that slows whoever stands in it.</summary>
public sealed class PaperTDWindTower : PaperTDTower
{
    public override void LoadData() => (radius, attackSpeed) = (3, 0.25f);

    public override void Shoot() => Launch<PaperTDWindBullet>(PaperTDWindBullet.TemplatePath).targetObject = Target.Object;

    [Template(TemplateFolder + "paperTDWindTower")]
    private static void Build(SceneObject self) => Dress(self, new PaperTDWindTower { damage = 15 }, "towers/slotWind");
}
