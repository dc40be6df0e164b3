namespace Veldrun.Game;

/// <summary>The streak, the smoke and the bang of a gunshot. The shot itself has already hit.</summary>
public sealed class ShooterBullet : Behaviour
{
    public const string TemplatePath = "Prefab/stuff/shooterBullet";

    private const float Seconds = 0.15f;
    private const float BarrelLength = 0.25f;

    public Line shootLine = null!;

    /// <summary>Ends the streak at an offset from the muzzle.</summary>
    public void SetTargetPos(float x, float y) => shootLine.Points[1] = new(x, y);

    protected override void OnStart()
    {
        Remove(Seconds);
        AudioManager.Instance.PlayClip("shoot", Position);
        new PuppetEffect("effects/smoke", 0.6f, Motion.Swell | Motion.Rise | Motion.Fade) { Width = 0.22f, Height = 0.15f }
            .PlayAt(shootLine.Position + BarrelLength * shootLine.Points[1].Normalized());
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var streak = new Line(0.03f) { Points = [default, default], Color = Palette.Gold, SortingOrder = SortingOrders.Effects };
        self.Add(new ShooterBullet { shootLine = self.AddChild("streak", Missile.ChestHeight).Add(streak) });
    }
}
