namespace Veldrun.Game;

/// <summary>One soldier kind of a garrison, and how many there are.</summary>
public sealed class PartitionSoldierTypeContainer : Behaviour
{
    public int count;
    public SoldierTypeDataSO? soldierTypeDataSO;
    public Image iconImage = null!;
    public Label countText = null!;

    /// <param name="y">Counted from the parent's top edge.</param>
    public static PartitionSoldierTypeContainer Build(SceneObject parent, float y, SoldierTypeDataSO? kind, int count)
    {
        var self = parent.Element("soldier kind", new(0, y)).Anchored(Anchors.Top);
        return self.Add(new PartitionSoldierTypeContainer
        {
            count = count,
            soldierTypeDataSO = kind,
            iconImage = self.Icon(kind?.typeIcon, new(0, 13), 50),
            countText = self.Text(count.Text(), new(0, -26), new(90, 32), Ui.SmallSize),
        });
    }
}
