namespace Veldrun.Game;

/// <summary>Asks before a level of a side mode is counted as won unplayed.</summary>
public sealed class SkipLevelPanel : Behaviour
{
    public const string TemplatePath = "Prefab/ui/skipLevelPanel";

    public void ConfirmButtonClick()
    {
        // Resume first: the victory panel waits in game time and would never open while paused.
        CancelButtonClick();
        GameManager.Instance.GameWin();
    }

    public void CancelButtonClick()
    {
        Remove();
        GameManager.Instance.GameUnPause();
    }

    protected override void OnStart() => GameManager.Instance.GamePause();

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var panel = self.Add<SkipLevelPanel>();
        var card = self.Popup(new(780, 440), "skipLevel");
        card.Caption("skipLevelQuestion", new(0, 35), new(660, 170), 38);
        card.TextButton("cancel", new(-170, -125), panel.CancelButtonClick, Palette.Paper);
        card.TextButton("confirm", new(170, -125), panel.ConfirmButtonClick);
    }
}
