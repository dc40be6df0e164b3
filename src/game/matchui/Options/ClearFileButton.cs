/*
 * Counts how long the button is held and wipes the progress at three seconds. The click handlers
 * just set a flag; OnStep does the counting, moves the bar and calls ClearFile. The button has to
 * come from Build, since OnStep needs the bar that Build hands over.
 */
namespace Veldrun.Game;

/// <summary>Erases the progress once it has been held long enough. It counts game time, so it never fills in a paused level.</summary>
public sealed class ClearFileButton : ContainerBase
{
    private const float HoldSeconds = 3;

    public bool pressed;
    public float pressTimer;
    public Slider processSlider = null!;

    public static ClearFileButton Build(SceneObject parent, Vector2 position)
    {
        var self = parent.Element("clearFile", position, new(940, 84));
        self.Add(new Sheet(Palette.Ribbon));
        self.Icon("ui/trash", new(-416, 0), 64);
        self.Caption("holdToClearFile", new(36, 0), new(820, 76), 30).Color = Palette.Paper;

        var bar = parent.Bar(position + new Vector2(0, -74), new(940, 24), Palette.Ribbon).Hidden();
        bar.MaxValue = HoldSeconds;
        return self.Add(new ClearFileButton { processSlider = bar });
    }

    public override void OnClickDown()
    {
        base.OnClickDown();
        pressed = true;
    }

    public override void OnClickUp()
    {
        base.OnClickUp();
        pressed = false;
    }

    public void ClearFile()
    {
        PaperDataManager.Instance.ResetData();
        TitleLevelPartitionsManager.instance?.RefreshALlPartitions();
        AudioManager.Instance.PlayClip("click5");
    }

    protected override void OnStep()
    {
        processSlider.Object.SetActive(pressed);
        // Letting go drops the count to zero, so 2.9 seconds and then 0.2 in a new press erase
        // nothing.
        processSlider.Value = pressTimer = pressed ? pressTimer + Time.Delta : 0;
        if (pressTimer < processSlider.MaxValue) return;

        (pressTimer, pressed) = (0, false);
        // The flag is cleared before this, so holding on does not erase again; that takes a new
        // press.
        ClearFile();
    }
}
