/*
 * Fills the shop with a button for each soldier type that battle mode allows. OnStart builds the
 * list and spaces it out as a row. After that, UpdateContainersCanBuy repaints the buttons against
 * the food in store and has to be called whenever that changes.
 */
namespace Veldrun.Game;

/// <summary>The shop: a row with a button for each type of soldier.</summary>
public sealed class BattleSoldiersPanel : Singleton<BattleSoldiersPanel>
{
    public List<BattleSoldierContainer> containerList = [];
    public float containerDistance = 216;

    public static BattleSoldiersPanel Build(SceneObject parent) =>
        parent.Element("shop", new(0, 118)).Anchored(Anchors.Bottom).Add<BattleSoldiersPanel>();

    public void SpawnContainers()
    {
        var types = Resources.LoadAll<SoldierTypeDataSO>(SoldierTypeDataSO.Folder).Where(type => !type.banInBattleMode);
        containerList.Rebuild(types, (type, _) =>
        {
            var button = BattleSoldierContainer.Build(Object);
            button.SetSoldierTypeDataSO(type);
            return button;
        });
        // The row is laid out from the finished list, so this has to follow the rebuild.
        SortContainers();
    }

    public void SortContainers() => containerList.CenterRow(containerDistance);

    public void UpdateContainersCanBuy() => containerList.ForEach(button => button.UpdateCanBuy());

    protected override void OnStart() => SpawnContainers();
}
