/*
 * Passes press and release on to the current UpgradeTreePanel, and neither times the hold nor
 * keeps any state itself. Both calls are skipped when there is no panel.
 */
namespace Veldrun.Game;

/// <summary>Resets the upgrade tree when it is held long enough.</summary>
public sealed class ResetUpgradeTreeButton : ContainerBase
{
    public static ResetUpgradeTreeButton Build(SceneObject parent, Vector2 position, Vector2 size)
    {
        var self = parent.Element("reset", position, size);
        self.Add(new Sheet(Palette.Card) { Shape = SheetShape.Pill });
        self.Icon("ui/refresh", new(44, 0), 46).Anchored(Anchors.Left);
        // Shifted and narrowed to stay clear of the icon at the left edge, so a longer text has to
        // fit what remains.
        self.Caption("treeHoldToReset", new(26, 0), size - new Vector2(96, 10), 28).Bolded();
        return self.Add<ResetUpgradeTreeButton>();
    }

    public override void OnClickDown()
    {
        base.OnClickDown();
        UpgradeTreePanel.instance?.ResetUpgradeTreeButtonDown();
    }

    public override void OnClickUp()
    {
        base.OnClickUp();
        UpgradeTreePanel.instance?.ResetUpgradeTreeButtonUp();
    }
}
