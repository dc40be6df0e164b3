/*
 * Lets the player pick up a tower from a row of buttons, carry it on a grid and put it down on
 * free ground. ContainerChoose starts a short routine that creates the tower. OnStep then moves it
 * with the pointer, and OnFrame checks the ground and waits for the mouse release.
 * currentBuildingTDTowerBase links these steps: null means that the hand is empty. Wood is checked
 * at pick-up and again at placing, and is spent only then.
 */
namespace Veldrun.Game;

/// <summary>The row of older towers, and the placing of the one that the player has picked up.</summary>
public sealed class TowerBuildPanel : Singleton<TowerBuildPanel>
{
    private const float PickUpRealSeconds = 0.1f;
    private const float GridLinesPerUnit = 10;
    private const float ProbeSize = 0.25f;

    public List<TowerBuildContainer> containerList = [];
    public int widthCount = 7;
    public float gapDistance = 196;
    public float yPosOffset;

    /// <summary>The tower that follows the pointer. It is paid for when it is put down.</summary>
    public TDTowerBase? currentBuildingTDTowerBase;

    public List<TDTowerBase> overlapTDTowerBaseList = [];

    public static TowerBuildPanel Build(SceneObject parent) =>
        parent.Element("tower row", new(0, 92)).Anchored(Anchors.Bottom).Add<TowerBuildPanel>();

    public void SpawnContainers() => containerList.Rebuild(Resources.LoadAll<TowerDataSO>(TowerDataSO.Folder), (tower, index) =>
    {
        var button = TowerBuildContainer.Build(Object);
        button.Object.LocalPosition = Ui.GridCell(index, widthCount, new(gapDistance)) + new Vector2(0, yPosOffset);
        button.SetTowerDataSO(tower);
        return button;
    });

    public void ContainerChoose(TowerBuildContainer container)
    {
        // Any choice first drops the tower in hand, even when the new one is locked or too dear.
        PutBack();
        if (container.unlocked && CanPay(container.towerDataSO)) Run(SpawnBuildingTDTowerBaseIE(container));
        else Feedback.Refused();
    }

    public IEnumerator<Wait> SpawnBuildingTDTowerBaseIE(TowerBuildContainer container)
    {
        // Nothing is in hand during this wait, so the release of a quick click on the button
        // cannot put the tower down.
        yield return Wait.RealSeconds(PickUpRealSeconds);

        currentBuildingTDTowerBase = Templates.Create<TDTowerBase>(container.towerDataSO.tdTowerBasePrefab);
        // The tower's OnStart takes its damage, range and rate from this data.
        currentBuildingTDTowerBase.towerDataSO = container.towerDataSO;
        UpdateCurrentBuildingTowerPos();
        CheckGround(currentBuildingTDTowerBase);
    }

    /// <summary>
    /// Snaps to steps of a tenth of a unit: a pointer at 1.26 becomes 12.6, rounds to 13 and gives
    /// 1.3. With an empty hand nothing happens.
    /// </summary>
    public void UpdateCurrentBuildingTowerPos() =>
        currentBuildingTDTowerBase?.Position = Vector2.Round(Pointer.WorldPosition * GridLinesPerUnit) / GridLinesPerUnit;

    public void UpdateAllContainerPriceEnough() => containerList.ForEach(button => button.CheckWoodEnough());

    public void CheckAllContainers() => containerList.ForEach(button => button.ShowContainer());

    protected override void OnStart() => SpawnContainers();

    protected override void OnStep() => UpdateCurrentBuildingTowerPos();

    protected override void OnFrame()
    {
        if (currentBuildingTDTowerBase is not { } tower) return;

        // A slow click ends on the button itself; the tower then stays in hand rather than land beneath the row.
        var released = Input.WasReleased(Key.MouseLeft) && !Pointer.IsOverInterface;
        // The overlap list must be fresh for the position of this frame, because the next line
        // decides on it.
        CheckGround(tower);
        if (released && overlapTDTowerBaseList.Count == 0) PutDown(tower);
    }

    private static bool CanPay(TowerDataSO tower) => WoodPanel.instance!.woodCount >= tower.price;

    private void CheckGround(TDTowerBase tower)
    {
        overlapTDTowerBaseList = Physics.OverlapBox<TDTowerBase>(Rect.FromCenter(tower.Position, new(ProbeSize)));
        // The probe lies at the tower's own centre and finds its collider too, which would
        // otherwise block every placement.
        overlapTDTowerBaseList.Remove(tower);
        tower.SetColor(overlapTDTowerBaseList.Count == 0 ? Color.Green : Color.Red);
    }

    private void PutDown(TDTowerBase tower)
    {
        // Wood may have been spent since the pick-up, in which case the tower is given up and
        // nothing is charged.
        if (!CanPay(tower.towerDataSO))
        {
            PutBack();
            return;
        }

        // Emptying the hand keeps OnStep from dragging the placed tower along, and PutBack from
        // removing it.
        currentBuildingTDTowerBase = null;
        tower.SetColor(Color.White);
        tower.BuildCompleted();
        WoodPanel.instance!.SpentWoodCount(tower.towerDataSO.price);
    }

    /// <summary>Gives up the tower in hand, or the one that is about to appear there.</summary>
    private void PutBack()
    {
        // This also cancels a pick-up still in its wait. Otherwise two clicks within 0.1 seconds
        // would create two towers, and the first would be left with nothing to control it.
        StopRoutines();
        currentBuildingTDTowerBase?.Remove();
        currentBuildingTDTowerBase = null;
    }
}
