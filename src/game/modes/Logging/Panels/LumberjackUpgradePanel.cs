namespace Veldrun.Game;

/// <summary>The chain of upgrade cards: each is unlocked by the first purchase of the one before it.</summary>
public sealed class LumberjackUpgradePanel : Singleton<LumberjackUpgradePanel>
{
    public List<LumberjackUpgradeContainer> containerList = [];
    public List<LumberjackDataSO> lumberjackDataSOs = [];
    public float containerDistance = 260;
    public int rowContainerCount = 2;
    public float containerYPosIdle = 200;

    public static LumberjackUpgradePanel Build(SceneObject parent) =>
        parent.Element("upgrades", new(-280, -90)).Anchored(Anchors.Right).Add<LumberjackUpgradePanel>();

    public void SpawnContainers()
    {
        lumberjackDataSOs = [.. Resources.LoadAll<LumberjackDataSO>(LumberjackDataSO.Folder)];
        containerList.Rebuild(lumberjackDataSOs, (upgrade, _) =>
        {
            var card = LumberjackUpgradeContainer.Build(Object);
            card.rootLumberjackUpgradeContainer = containerList.LastOrDefault();
            card.SetLumberjackDataSO(upgrade);
            return card;
        });
        SortContainers();
    }

    public void SortContainers() => containerList.Grid(rowContainerCount, new(containerDistance), containerYPosIdle);

    /// <summary>Redraws the cards. Whatever changes them also changes the log count, which calls this.</summary>
    public void UpdateContainersCanBuyState() => containerList.ForEach(card => card.UpdateCanBuyState());

    protected override void OnStart() => SpawnContainers();
}
