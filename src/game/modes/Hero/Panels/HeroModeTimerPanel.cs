namespace Veldrun.Game;

/// <summary>The seconds that the hero has yet to survive.</summary>
public sealed class HeroModeTimerPanel : Singleton<HeroModeTimerPanel>
{
    public Label timerText = null!;
    public Slider timerSlider = null!;

    private Label lastOrder = null!;

    public static HeroModeTimerPanel Build(SceneObject parent)
    {
        var plate = parent.TopPlate(500);
        var seconds = plate.Amount("ui/hourglass", new(-150, 0), 170, 56).Bolded();
        return plate.Add(new HeroModeTimerPanel
        {
            timerText = seconds,
            timerSlider = plate.Bar(new(82, 0), new(280, 30), Palette.Ribbon),
            lastOrder = plate.Caption("heroFinishThem", new(30, 0), new(400, 76)).Hidden(),
        });
    }

    public void UpdatePanel(float timer, float percent)
    {
        timerText.Text = timer.Text("#.");
        timerSlider.Value = percent;

        // An empty bar would not say why the level goes on.
        timerSlider.Object.SetActive(timer > 0);
        lastOrder.Object.SetActive(timer <= 0);
    }
}
