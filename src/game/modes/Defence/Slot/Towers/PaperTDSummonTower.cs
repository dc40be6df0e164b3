namespace Veldrun.Game;

/// <summary>Sends out soldiers of the player's own. On a war map they would have nowhere to go, so there it stays shut.</summary>
public sealed class PaperTDSummonTower : PaperTDTower
{
    public override void LoadData() => attackSpeed = 0.1f;

    public override void Shoot()
    {
        if (EnemyBase.instance != null) Templates.Create(PaperTDSummonBullet.TemplatePath, position: Position);
    }

    protected override void OnStep() => Reload();

    [Template(TemplateFolder + "paperTDSummonTower")]
    private static void Build(SceneObject self) => Dress(self, new PaperTDSummonTower(), "towers/slotSummon");
}
