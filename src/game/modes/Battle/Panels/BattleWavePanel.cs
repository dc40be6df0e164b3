/*
 * Shows the wave count as a translated word and two numbers, such as 3/10, and holds no count
 * itself, so callers pass both numbers each time.
 */
namespace Veldrun.Game;

/// <summary>How many of the enemy's waves have come.</summary>
public sealed class BattleWavePanel : Singleton<BattleWavePanel>
{
    public Label waveText = null!;

    public static BattleWavePanel Build(SceneObject parent)
    {
        var plate = parent.TopPlate(420);
        return plate.Add(new BattleWavePanel { waveText = plate.Amount("ui/swords", default, 370, 56) });
    }

    public void ShowWave(int currentWave, int totalWave) =>
        waveText.Text = $"{LanguageManager.GetText("wave")}: {currentWave.Text()}/{totalWave.Text()}";
}
