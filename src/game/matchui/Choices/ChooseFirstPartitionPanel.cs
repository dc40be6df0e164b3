namespace Veldrun.Game;

/// <summary>The bubble over the partition that the player means to start from.</summary>
public sealed class ChooseFirstPartitionPanel : Behaviour
{
    public const string TemplatePath = "Prefab/ui/chooseFirstPartitionPanel";

    private const float Lift = 2.5f;

    private SceneObject bubble = null!;

    public void ConfirmButtonClick()
    {
        GameManager.Instance.ChoosePartitionAsFirstPlayerPartitionConfirm();
        Remove();
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance.fundationTempChoosePartition is not { } chosen) return;

        Position = Camera.WorldToScreen(chosen.Position + new Vector2(0, Lift));

        // The button hangs halfway down to its partition, and stays within reach when that lies at the screen's edge.
        var halfway = Vector2.Lerp(Position, Camera.WorldToScreen(chosen.Position), 0.5f);
        bubble.Position = Ui.OnScreen(halfway, bubble.Size);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var panel = self.Add<ChooseFirstPartitionPanel>();
        panel.bubble = self.TextButton("startHere", default, panel.ConfirmButtonClick).Object;
        panel.bubble.Add<PanelBase>();
    }
}
