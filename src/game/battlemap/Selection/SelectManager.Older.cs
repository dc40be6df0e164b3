/*
 * Handles orders given as a source click followed by a target click. ChoosePlayerPartition stores
 * the first partition and passes the second to ChooseTargetPartition, which hands the pair to the
 * march-plan panel. When generalAttack or chooseAllSoldiers is set, the sources are already known,
 * so the first click is taken as the target and the order goes out at once.
 */
namespace Veldrun.Game;

// The older way to give orders: two clicks, and then the march-plan menu asks how many are to go.
public sealed partial class SelectManager
{
    public Partition? currentPlayerPartition;
    public Partition? targetPartition;
    public bool generalAttack;
    public bool chooseAllSoldiers;

    public void ChoosePlayerPartition(Partition partition)
    {
        if (chooseAllSoldiers || generalAttack || currentPlayerPartition.Exists())
        {
            ChooseTargetPartition(partition);
            return;
        }

        currentPlayerPartition = partition;
        AudioManager.Instance.PlayClip("bo", partition.Position);
        PartitionHighLight(partition);
    }

    public void ChooseTargetPartition(Partition partition)
    {
        if (chooseAllSoldiers)
        {
            chooseAllSoldiers = false;
            SendPickedSoldiers(partition);
        }
        else if (generalAttack)
        {
            generalAttack = false;
            MarchFromAll(PlayerPartitions, partition);
        }
        else if (partition == currentPlayerPartition)
        {
            partition.HideSelectedEffect();
            partition.currentPartitionSoldierTypesPanel?.Remove();
            CancelMarch();
        }
        else if (currentPlayerPartition.Exists())
        {
            targetPartition = partition;
            MarchPlanControlPanel.Instance.AddPlanData(currentPlayerPartition, partition);
        }
    }

    /// <summary>
    /// Forgets the source, so the next click picks a new one.
    /// </summary>
    public void CancelMarch() => currentPlayerPartition = null;

    public void TouchInput()
    {
        var running = !GameManager.Instance.IsPaused;
        // The pattern matches exactly one touch, in its first phase, so a held finger does not
        // click again and two fingers do not click at all.
        if (running && Input.Touches is [{ Phase: TouchPhase.Began } touch]) Click(touch.Position);
    }

    /// <summary>Touches the partition nearest to a screen point.</summary>
    public void Click(Vector2 position) => PartitionsManager.NearestTo(Camera.ScreenToWorld(position))?.TouchPartition();
}
