namespace Veldrun.Game;

/// <summary>The red dot of the rune page's draw button, which is on while a draw can be paid.</summary>
public sealed class DrawRuneButton : ContainerBase
{
    public static DrawRuneButton? instance => PaperRuneMatchingPanel.instance?.Object.FindBelow<DrawRuneButton>(includeInactive: true);

    public void Refresh()
    {
        showRemindEffect = DrawRunePanel.CanPay;
        CheckRemindEffect();
    }

    // The button beside this behaviour already clicks.
    public override void OnClickDown() { }

    protected override void OnEnable() => Refresh();
}
