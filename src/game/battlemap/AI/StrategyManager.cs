/*
 * Shows the priorities of one brain as coloured numbers on their target partitions. A click
 * chooses the brain, and the step handler then rebuilds the labels from its strategies, so they
 * follow each new scoring.
 */
namespace Veldrun.Game;

/// <summary>An aid for tuning the computer: click a partition to see what its brain makes of every target.</summary>
public sealed class StrategyManager : Behaviour
{
    public PartitionBrain? brain;
    public List<Label> priorityTextList = [];

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.MouseLeft) && PartitionsManager.NearestTo(Pointer.WorldPosition) is { } clicked)
        {
            // A partition without a brain sets this to null, which empties the labels.
            brain = clicked.Object.Find<PartitionBrain>();
        }
    }

    protected override void OnStep()
    {
        priorityTextList.Rebuild(brain.Exists() ? brain.partitionStrategies : [], (strategy, _) => ShowPriority(strategy));
    }

    private static Label ShowPriority(PartitionStrategy strategy)
    {
        var text = Label.OnMap(strategy.priority.Text(), 0.6f, SortingOrders.FloatingText);
        // Zero or less is pure red, 5 is halfway, and 10 or more is pure green.
        text.Color = Color.Lerp(Color.Red, Color.Green, Math.Clamp(strategy.priority / 10f, 0, 1));
        return new SceneObject("text mesh") { Position = strategy.toPartition.Position }.Add(text);
    }
}
