/*
 * Offers resume, options, restart and the way back to the title scene, and leaves the work to
 * others. Resume and options go to GameCanvas, while restart and leaving go to GameManager. Build
 * wires the buttons and leaves the heading empty; OnStart then fills it and opens the goals.
 */
namespace Veldrun.Game;

/// <summary>The pause menu, with the level's goals beside it.</summary>
public sealed class PausePanel : Behaviour, IFollowsLanguage
{
    public const string TemplatePath = "Prefab/ui/paper/pausePanel";

    public Label levelIndexText = null!;

    public void ResumeButtonClick() => GameCanvas.Instance.PausePanelResumeButtonClick();

    public void OptionsButtonClick() => GameCanvas.Instance.SpawnGameOptionsPanel();

    public void Restart() => GameManager.Instance.RestartGame();

    public void BackToTitleScene() => GameManager.Instance.BackToTitleScene();

    public void UpdateText()
    {
        var level = GameManager.Instance.CurrentSceneIndex();
        // Chinese and English have their wording here, so level 4 reads "level 4" in English.
        // Other languages put the translated "levelWord" before the number.
        levelIndexText.Text = LanguageManager.Instance.currentLanguage switch
        {
            "zh" => $"-第{level}关-",
            "en" => $"level {level}",
            _ => $"{LanguageManager.GetText("levelWord")} {level}",
        };
    }

    protected override void OnStart()
    {
        UpdateText();
        LevelGoalsPanel.OpenBeside(Object);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var panel = self.Add<PausePanel>();
        var card = self.Popup(new(600, 620));
        var size = new Vector2(440, 92);

        // The title gets no text key because the heading holds a number, which UpdateText writes.
        panel.levelIndexText = card.Title(null);
        card.TextButton("resume", new(0, 150), panel.ResumeButtonClick, size: size);
        card.TextButton("options", new(0, 35), panel.OptionsButtonClick, Palette.Paper, size);
        card.TextButton("restart", new(0, -80), panel.Restart, Palette.Paper, size);
        card.TextButton("backToMap", new(0, -195), panel.BackToTitleScene, Palette.Paper, size);
    }
}
