namespace Veldrun.Game;

/// <summary>The defeat panel, which leads on to the progression book.</summary>
public sealed class GameLostPanel : Behaviour
{
    public const string TemplatePath = "Prefab/ui/paper/gameLostPanel";

    public Label levelIndexText = null!;
    public Label adviceText = null!;

    public void ConfirmButtonClick()
    {
        GameCanvas.Instance.GameLostConfirmButtonClick();
        Remove();
    }

    /// <summary>The counsel of a lost war is about towns; a side mode has none, so there the level's own tip is given again.</summary>
    private static string AdviceFor(GameManager.GameMode mode, int level) => mode == GameManager.GameMode.War
        ? LanguageManager.GetText("defeatAdvice") ?? ""
        : GameTipDataSO.ForLevel(level).ContentIn(LanguageManager.Instance.currentLanguage);

    protected override void OnStart()
    {
        var level = GameManager.Instance.CurrentSceneIndex();
        levelIndexText.Text = level.Text();
        adviceText.Text = AdviceFor(GameManager.Instance.thisGameMode, level);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var panel = self.Add<GameLostPanel>();
        var card = self.Popup(new(680, 660), "defeat");
        panel.levelIndexText = card.LevelHeading();
        card.Icon("ui/tornFlag", new(0, 72), 216);
        panel.adviceText = card.Caption(null, new(0, -118), new(600, 120), 28);
        card.ResultButtons(panel.ConfirmButtonClick, won: false);
    }
}
