/*
 * Shows the number of spendable logs beside a wood picture, and changes only when
 * LoggingManager.UpdateCount hands it a new count.
 */
namespace Veldrun.Game;

/// <summary>The logs that can be spent.</summary>
public sealed class LogCountPanel : Singleton<LogCountPanel>
{
    public Label countText = null!;

    public static LogCountPanel Build(SceneObject parent)
    {
        var plate = parent.CornerPlate(240);
        return plate.Add(new LogCountPanel { countText = plate.Stock("modes/wood") });
    }

    public void UpdateCount(int count) => countText.Text = count.Text();
}
