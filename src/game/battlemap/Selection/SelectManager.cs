namespace Veldrun.Game;

/// <summary>Turns the player's clicks on the map into marches. It keeps what he has picked, and his plans as its children.</summary>
public sealed partial class SelectManager : KeptSingleton<SelectManager>
{
    private const float PressRadius = 0.2f;

    /// <summary>Presses are looked for on the grounds of partitions that stand on no region.</summary>
    public bool canSelect = true;

    public ChooseType thisChooseType;

    /// <summary>The source of the next march, or the region whose soldiers are picked.</summary>
    public Partition? currentFromPartition;

    public enum ChooseType
    {
        Normal,
        AllPartitions,
        AllSoldiers,
        BoxAreaSoldiers,
        MultiChoosePartitions,
        ChoosePartitionShapeSoldiers,
    }

    public static SelectManager Instance => instance ?? SceneObject.Create<SelectManager>("selectManager");

    private static List<Partition> PlayerPartitions => PartitionsManager.instance?.AllPlayerPartitions() ?? [];

    /// <summary>A click on a partition's region.</summary>
    public void ChoosePartition(Partition partition)
    {
        switch (thisChooseType)
        {
            case ChooseType.Normal: PickOrMarch(partition); break;
            case ChooseType.AllPartitions: MarchFromAll(PlayerPartitions, partition); break;
            case ChooseType.AllSoldiers: SendPickedSoldiers(partition); break;
            case ChooseType.MultiChoosePartitions when multiChooseCompleted: MarchFromAll(multiChoosePartitionList, partition); break;
            case ChooseType.MultiChoosePartitions: MultiChooseTryChoose(partition); break;
            case ChooseType.ChoosePartitionShapeSoldiers when currentFromPartition.Exists(): SendPickedSoldiers(partition); break;
            case ChooseType.ChoosePartitionShapeSoldiers: PickSoldiersOf(partition); break;
        }
    }

    /// <summary>Orders a march, in place of a continuous one from the same source.</summary>
    public void March(Partition from, Partition to, MarchPlan.PlanType planType = MarchPlan.PlanType.All)
    {
        if (from == to) return;

        foreach (var plan in Object.AllBelow<MarchPlan>())
        {
            if (plan.fromPartition == from && plan.thisPlanType == MarchPlan.PlanType.AllAndContinuous) plan.Remove();
        }

        MarchPlan.Order(from, to, planType, keeper: Object);
        AllPlayerPartitionsColorBack();
        currentPlayerPartition = targetPartition = null;
    }

    public void PartitionHighLight(Partition partition) => partition.shapePartition?.Highlight(partition.factionColor.Darkened(0.05f));

    public void AllPlayerPartitionsColorBack()
    {
        foreach (var partition in PlayerPartitions) partition.ShowFactionColor();
    }

    /// <summary>Keeps the press that opened a hero's retreat choice from being taken as its answer.</summary>
    public void EnterHeroChooseRetretPartition()
    {
        canSelect = false;
        Run(CanChooseIE());
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.MouseRight)) currentPlayerPartition = null;
        if (canSelect && Input.WasPressed(Key.MouseLeft) && !Pointer.IsOverInterface) TouchShapeAt(Pointer.WorldPosition);
        if (Input.WasReleased(Key.MouseLeft) && multiChoosePartitionList.Count > 0) multiChooseCompleted = true;
    }

    /// <summary>This object outlives the scene, but nothing that was picked or ordered in it does.</summary>
    protected override void OnSceneEnd()
    {
        DropPicks();
        Object.RemoveChildren();
        currentPlayerPartition = targetPartition = null;
        generalAttack = chooseAllSoldiers = false;
    }

    private static bool CanCommand(Partition partition) =>
        partition.IsPlayers || partition.thisBuildingType == Partition.BuildingType.Clearing || DebugManager.Instance.playerControlEnemy;

    private static void TouchShapeAt(Vector2 point) =>
        Physics.OverlapCircle<PartitionShape>(point, PressRadius).MinBy(shape => shape.Position.DistanceTo(point))?.Touched();

    private IEnumerator<Wait> CanChooseIE()
    {
        yield return Wait.RealSeconds(0.1f);
        canSelect = true;
    }

    private void PickOrMarch(Partition partition)
    {
        // A source that has fallen since it was picked takes no more orders.
        if (currentFromPartition.Exists() && CanCommand(currentFromPartition))
        {
            March(currentFromPartition, partition);
            CommandOver();
            return;
        }

        currentFromPartition = CanCommand(partition) ? partition : null;
        if (currentFromPartition != null) ShowPicked(partition);
    }

    private void ShowPicked(Partition partition)
    {
        PartitionHighLight(partition);
        AudioManager.Instance.PlayClip("bo");
    }
}
