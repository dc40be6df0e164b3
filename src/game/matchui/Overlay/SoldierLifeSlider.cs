/*
 * Keeps a bar above a soldier by copying the soldier's position and share of life each frame. Once
 * the soldier no longer exists, the bar drops to zero and lingers at the last copied position
 * before it goes. Leaving the Idle game state removes it without that delay.
 */
namespace Veldrun.Game;

/// <summary>A life bar on the overlay that follows a soldier.</summary>
public sealed class SoldierLifeSlider : Behaviour
{
    public const string TemplatePath = "Prefab/ui/soldierLifeSlider";

    private const float Lift = 0.5f;
    private const float LingerSeconds = 0.5f;

    public Soldier? soldier;
    public Slider slider = null!;
    public Sheet sliderLifeValueImage = null!;
    public Vector2 soldierPos;

    private bool lingering;

    public void SetColor(float r, float g, float b, float a) => sliderLifeValueImage.Color = new(r, g, b, a);

    public void UpdatePos()
    {
        // soldierPos is left alone when the soldier is gone, so the emptied bar has a place to
        // stay.
        if (soldier.Exists()) (soldierPos, slider.Value) = (soldier.Position, soldier.lifeCurrent / soldier.lifeMax);
        Position = Camera.WorldToScreen(soldierPos + new Vector2(0, Lift));
    }

    protected override void OnStart()
    {
        // The colour is chosen once, so soldier must be set before the start.
        if (soldier.Exists() && soldier.factionIndex != Factions.Player) SetColor(1, 0, 0, 1);
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance.thisGameState != GameManager.GameState.Idle) Remove();
        // The lingering flag lets the delayed removal be ordered only once, not on every frame.
        if (!soldier.Exists() && !lingering)
        {
            (lingering, slider.Value) = (true, 0);
            Remove(LingerSeconds);
        }

        UpdatePos();
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var bar = self.Add<SoldierLifeSlider>();
        bar.slider = self.Bar(default, new(64, 14), Palette.Confirm);
        bar.sliderLifeValueImage = bar.slider.Object.Children[0].Get<Sheet>();
    }
}
