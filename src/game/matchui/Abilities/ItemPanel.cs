/*
 * Fills the bar at its start with one button for each item asset, each holding one counted use.
 */
namespace Veldrun.Game;

/// <summary>The bar of items, in the levels that have them.</summary>
public sealed class ItemPanel : Behaviour
{
    private const float Margin = 78;

    public List<ItemContainer> containerList = [];
    public float containerDistance = 116;

    public static ItemPanel Build(SceneObject parent) => parent.Element("itemPanel").Anchored(Anchors.BottomRight).Add<ItemPanel>();

    protected override void OnStart()
    {
        var items = Resources.LoadAll<ItemDataSO>(ItemDataSO.Folder);
        // Buttons run rightwards from here: three items start at -78 - 232 = -310, which puts the
        // last at -78, whatever their number.
        Object.LocalPosition = new(-Margin - containerDistance * (items.Count - 1), Margin);
        containerList.Rebuild(items, (item, i) =>
        {
            var button = ItemContainer.Build(Object, new(containerDistance * i, 0));
            button.count = 1;
            button.SetItemDataSO(item);
            return button;
        });
    }
}
