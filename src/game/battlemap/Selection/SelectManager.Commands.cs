/*
 * Runs the command modes, in which the player picks sources or soldiers and then clicks a target.
 * TryEnter opens a mode, clearing earlier picks and pausing the game. ChoosePartition then routes
 * each click by thisChooseType, either to a picking method or to MarchFromAll or
 * SendPickedSoldiers. Those two finish through CommandOver, which drops the picks and resumes
 * play. DropPicks is the shared reset, used on entering a mode, on ending one and when the scene
 * ends.
 */
namespace Veldrun.Game;

// The modes of the command bar. Each pauses the game until its last click.
public sealed partial class SelectManager
{
    /// <summary>The drag over the sources has ended; the next click is the target.</summary>
    public bool multiChooseCompleted;

    public List<Partition> multiChoosePartitionList = [];
    public MultiChoosePartitionLine? multiChoosePartitionLine;
    public List<Soldier> soldiersChoosedList = [];

    public void ChooseAllPlayerPartitions()
    {
        if (!TryEnter(ChooseType.AllPartitions, "chooseAllPartitions")) return;

        // ChooseTargetPartition reads this flag too, so an order given through the older clicks
        // also goes out from all the player's partitions.
        generalAttack = true;
        foreach (var partition in PlayerPartitions) PartitionHighLight(partition);
        AudioManager.Instance.PlayClip("bo");
    }

    public void ChooseAllSoldiers()
    {
        if (!TryEnter(ChooseType.AllSoldiers, "chooseAllSoldiers")) return;

        chooseAllSoldiers = true;
        PickSoldiers(SoldiersManager.Instance.AllPlayerSoldiers());
    }

    public void BoxAreaChooseSoldier() => TryEnter(ChooseType.BoxAreaSoldiers, hintKey: null);

    public void MultiChoosePartition() => TryEnter(ChooseType.MultiChoosePartitions, "multiChoosePartitions");

    public void ChoosePartitionShapeSoldiers() => TryEnter(ChooseType.ChoosePartitionShapeSoldiers, "choosePartitionShapeSoldiers");

    /// <summary>Ends a command, given or not, and resumes the game.</summary>
    public void CommandOver()
    {
        DropPicks();
        AllPlayerPartitionsColorBack();
        GameManager.Instance.GameUnPause();
        EffectCanvas.Instance.HideTempText();
    }

    public void MouseOverPartition(Partition partition)
    {
        // Called as the pointer enters a region, which is how a held drag gathers sources without
        // further clicks.
        if (thisChooseType == ChooseType.MultiChoosePartitions) MultiChooseTryChoose(partition);
    }

    /// <summary>Adds a partition of the player to the sources, while the drag over them lasts.</summary>
    public void MultiChooseTryChoose(Partition partition)
    {
        // OnFrame sets multiChooseCompleted when the button is released with at least one source
        // picked, so later hovering adds nothing.
        var dragging = Input.IsHeld(Key.MouseLeft) && !multiChooseCompleted;
        if (!dragging || !partition.IsPlayers || multiChoosePartitionList.Contains(partition)) return;

        multiChoosePartitionList.Add(partition);
        ShowPicked(partition);
        if (multiChoosePartitionList.Count > 1) CurrentMultiChoosePartitionLine().SetPartitions(multiChoosePartitionList);
    }

    /// <summary>
    /// DropPicks removes the line but leaves this field set, so Exists is tested rather than null
    /// before the line is reused.
    /// </summary>
    public MultiChoosePartitionLine CurrentMultiChoosePartitionLine() => multiChoosePartitionLine.Exists()
        ? multiChoosePartitionLine
        : multiChoosePartitionLine = Templates.Create<MultiChoosePartitionLine>(MultiChoosePartitionLine.TemplatePath);

    private bool TryEnter(ChooseType mode, string? hintKey)
    {
        // A running mode must end before another starts; a refused call changes nothing and
        // returns false, so the caller picks nothing.
        if (thisChooseType != ChooseType.Normal) return false;

        // A source that was picked by a plain click would pass for the mode's own first click.
        DropPicks();
        AllPlayerPartitionsColorBack();

        // Must come after DropPicks, which sets the mode back to Normal.
        thisChooseType = mode;
        GameManager.Instance.GamePause();
        if (hintKey != null) EffectCanvas.Instance.ShowTempText(LanguageManager.GetLocalizedText(hintKey));
        return true;
    }

    private void MarchFromAll(List<Partition> sources, Partition target)
    {
        // March ignores a source that is also the target, so with A, B and C picked, a click on B
        // sends only A and C.
        foreach (var source in sources) March(source, target);
        CommandOver();
    }

    private void PickSoldiersOf(Partition partition)
    {
        // Marks the first click as made: once this is set, ChoosePartition takes the next click as
        // the target. A partition without a region yields an empty pick.
        currentFromPartition = partition;
        PickSoldiers(partition.shapePartition?.PlayerSoldiersWithin() ?? []);
    }

    private void PickSoldiers(List<Soldier> soldiers)
    {
        soldiersChoosedList = soldiers;
        foreach (var soldier in soldiers) soldier.soldierSelectEffect.ShowCircle();
    }

    private void SendPickedSoldiers(Partition target)
    {
        // Soldiers may have died since they were picked, so the dead are passed over.
        foreach (var soldier in soldiersChoosedList.Where(each => each.IsAlive)) soldier.SetTargetPartition(target);
        CommandOver();
    }

    private void DropPicks()
    {
        foreach (var soldier in soldiersChoosedList.Where(each => each.IsAlive)) soldier.soldierSelectEffect.HideCircle();
        // PickSoldiers keeps the very list it was given, so the field gets a new list instead of
        // emptying one that others may hold.
        soldiersChoosedList = [];

        multiChoosePartitionList = [];
        multiChooseCompleted = false;
        multiChoosePartitionLine?.Remove();

        currentFromPartition?.shapePartition?.EndHighlight();
        currentFromPartition = null;
        thisChooseType = ChooseType.Normal;
    }
}
