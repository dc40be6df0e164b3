namespace Veldrun.Game;

/// <summary>The defeat panel, which leads on to the progression book.</summary>
public sealed class GameLostPanel : Behaviour
{
    public const string TemplatePath = "Prefab/ui/paper/gameLostPanel";

    public Label levelIndexText = null!;

    public void ConfirmButtonClick()
    {
        GameCanvas.Instance.GameLostConfirmButtonClick();
        Remove();
    }

    protected override void OnStart() => levelIndexText.Text = GameManager.Instance.CurrentSceneIndex().Text();

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var panel = self.Add<GameLostPanel>();
        var card = self.Popup(new(680, 660), "defeat");
        panel.levelIndexText = card.LevelHeading();
        card.Icon("ui/tornFlag", new(0, 72), 216);
        card.Caption("defeatAdvice", new(0, -118), new(600, 120), 28);
        card.ResultButtons(panel.ConfirmButtonClick, won: false);
    }
}
