/*
 * Shows the total of logs handed in against the target, as text and as a bar, each time
 * LoggingManager.UpdateCount calls UpdatePanel.
 */
namespace Veldrun.Game;

/// <summary>How near the logs handed in are to the goal.</summary>
public sealed class LoggingLevelProgressPanel : Singleton<LoggingLevelProgressPanel>
{
    public Label countText = null!;
    public Slider progressSlider = null!;

    public static LoggingLevelProgressPanel Build(SceneObject parent)
    {
        var plate = parent.TopPlate(680, 108);
        return plate.Add(new LoggingLevelProgressPanel
        {
            countText = plate.Text("", new(0, 20), new(640, 48)),
            progressSlider = plate.Bar(new(0, -24), new(620, 26), Palette.Confirm),
        });
    }

    public void UpdatePanel(int currentCount, int targetCount)
    {
        countText.Text = $"{LanguageManager.GetText("targetCollectWood")}{currentCount.Text()}/{targetCount.Text()})";
        // Without the cast, integer division would leave the bar at 0 until the goal; with it, 250
        // of 1000 gives 0.25.
        progressSlider.Value = (float)currentCount / targetCount;
        if (currentCount < targetCount) return;

        // The text was written afresh above, so repeated calls after the goal don't pile this word
        // up.
        countText.Text += " " + LanguageManager.GetText("completed");
        (countText.Color, countText.Halo) = (Color.Green, true);
    }
}
