/*
 * Switches SelectManager between its selection modes through a row of buttons. Build creates the
 * buttons, and OnStart unlocks them and calls SetPanel, which lines up those that are equipped.
 * From then on OnFrame reads the mode each frame, tints the buttons, shows or hides the cancel
 * button and handles the keys. The mode is stored in SelectManager alone, so a click, a key or a
 * change made elsewhere reaches the buttons in the same way.
 */
namespace Veldrun.Game;

/// <summary>The row of equipped commands. Q, W, E, R and T press them in order, and Escape cancels the active one.</summary>
public sealed class CommandPanel : Behaviour
{
    private const float Spacing = 122;

    /// <summary>
    /// The position in this array is the position in activeCommandButtonList: the second key
    /// presses the second equipped button.
    /// </summary>
    private static readonly Key[] Keys = [Key.Q, Key.W, Key.E, Key.R, Key.T];

    public List<CommandButton> commandButtonList = [];
    public CommandButton allPartitionsButton = null!;
    public CommandButton allSoldiersButton = null!;
    public CommandButton partitionShapeSoldiersButton = null!;
    public CommandButton multiChoosePartitionButton = null!;
    public CommandButton cancelCommandButton = null!;
    /// <summary>
    /// The equipped buttons from left to right. Its length also gives the next free place and the
    /// next key while SetPanel fills it.
    /// </summary>
    public List<CommandButton> activeCommandButtonList = [];

    private int unlockedButtonsCount => commandButtonList.Count;

    private static SelectManager Selection => SelectManager.Instance;

    public static CommandPanel Build(SceneObject parent)
    {
        var self = parent.Element("commandPanel", new(84, 84)).Anchored(Anchors.BottomLeft);
        // Created before it is attached, because the buttons below take its methods as their
        // callbacks.
        var panel = new CommandPanel();
        panel.allPartitionsButton = CommandButton.Build(self, "00 all partitions", "allPartitions", panel.GeneralAttack);
        panel.allSoldiersButton = CommandButton.Build(self, "01 all soldiers", "allSoldiers", panel.AllSoldiers);
        panel.multiChoosePartitionButton = CommandButton.Build(self, "02 multi choose", "multiChoose", panel.MultiChoosePartition);
        panel.partitionShapeSoldiersButton =
            CommandButton.Build(self, "03 region soldiers", "regionSoldiers", panel.SelectPartitionShapeSoldiers);
        CommandButton.Build(self, null, "boxArea", panel.BoxAreaChooseSoldiers);
        // Collected before the cancel button exists, which keeps that one out of the list;
        // otherwise SetPanel would treat it as a command and hide it as not equipped.
        panel.commandButtonList = self.AllBelow<CommandButton>();
        panel.cancelCommandButton = CommandButton.Build(self, null, "cancel", panel.CancelCommand).Hidden();
        return self.Add(panel);
    }

    public void GeneralAttack() => Toggle(SelectManager.ChooseType.AllPartitions, Selection.ChooseAllPlayerPartitions);

    public void AllSoldiers() => Toggle(SelectManager.ChooseType.AllSoldiers, Selection.ChooseAllSoldiers);

    public void BoxAreaChooseSoldiers() => Toggle(SelectManager.ChooseType.BoxAreaSoldiers, Selection.BoxAreaChooseSoldier);

    public void MultiChoosePartition() => Toggle(SelectManager.ChooseType.MultiChoosePartitions, Selection.MultiChoosePartition);

    public void SelectPartitionShapeSoldiers() =>
        Toggle(SelectManager.ChooseType.ChoosePartitionShapeSoldiers, Selection.ChoosePartitionShapeSoldiers);

    public void CancelCommand() => Selection.CommandOver();

    /// <summary>
    /// An index past the last equipped button does nothing: with three equipped, index 3 finds no
    /// button.
    /// </summary>
    public void ButtonInvoke(int index) => activeCommandButtonList.ElementAtOrDefault(index)?.Press();

    /// <summary>Lines up the equipped commands, each with its key, and hides the rest.</summary>
    public void SetPanel()
    {
        // Cleared first, since the places and keys below are counted from this list. This also
        // lets SetPanel run again after the equipment changes.
        activeCommandButtonList.Clear();
        foreach (var button in commandButtonList)
        {
            button.SetData();
            button.Object.SetActive(button.equipped);
            if (!button.equipped) continue;

            button.Object.LocalPosition = NextPlace();
            // Read before the button is added, so the first one gets index 0. Build lists five
            // buttons for five keys, so the index stays in range.
            button.ShowKey(Keys[activeCommandButtonList.Count]);
            activeCommandButtonList.Add(button);
        }

        // The list is complete by now, so cancel lands just after the last command: with three
        // equipped, at x = 366.
        cancelCommandButton.Object.LocalPosition = NextPlace();
    }

    protected override void OnStart()
    {
        foreach (var button in commandButtonList) button.ShowButton();
        Object.SetActive(unlockedButtonsCount > 0);
        SetPanel();
    }

    protected override void OnFrame()
    {
        var mode = Selection.thisChooseType;
        allPartitionsButton.ShowActive(mode == SelectManager.ChooseType.AllPartitions);
        allSoldiersButton.ShowActive(mode == SelectManager.ChooseType.AllSoldiers);
        multiChoosePartitionButton.ShowActive(mode == SelectManager.ChooseType.MultiChoosePartitions);
        partitionShapeSoldiersButton.ShowActive(mode == SelectManager.ChooseType.ChoosePartitionShapeSoldiers);
        // Cancel is offered only while there is a mode to leave.
        cancelCommandButton.Object.SetActive(mode != SelectManager.ChooseType.Normal);

        for (var i = 0; i < Keys.Length; i++)
        {
            if (Input.WasPressed(Keys[i]) && !IsUnderPopup()) ButtonInvoke(i);
        }

        if (Input.WasPressed(Key.Escape) && mode != SelectManager.ChooseType.Normal) CancelCommand();
    }

    /// <summary>
    /// A second press on the active command ends it, while a press on another one enters that mode
    /// directly, without a CommandOver from here.
    /// </summary>
    private static void Toggle(SelectManager.ChooseType mode, Action enter)
    {
        if (Selection.thisChooseType == mode) Selection.CommandOver();
        else enter();
    }

    private Vector2 NextPlace() => new(Spacing * activeCommandButtonList.Count, 0);

    // A key reaches only what the pointer could: ending a command under a popup would run the game on behind it.
    private bool IsUnderPopup() => Pointer.InterfaceAt(Position) is { } top && !top.IsWithin(Object);
}
