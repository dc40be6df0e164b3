/*
 * Moves through a short chain of steps, each shown by a finger on the map. StartShowTutorials
 * leads after a delay to a finger on a partition of the player's; clicking that one moves the
 * finger to the neutral target, and clicking a neutral partition returns the step to Idle.
 * PartitionGet ends the chain from whatever step it has reached. TutorialOver is final: no method
 * here leaves it.
 */
namespace Veldrun.Game;

/// <summary>Walks a new player through his first march with pointing fingers. It never blocks him or changes the game.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    public TutorialStep thisTutorialStep;
    public Partition? targetPlayerPartition;
    public Partition? targetNeutralPartition;
    public Partition? targetEnemyPartition;
    public TutorialFinger? selectPlayerPartitionFinger;
    public TutorialFinger? selectNeutralPartitionFinger;
    public TutorialFinger? selectEnemyPartitionFinger;

    /// <summary>The region to send the first march to; the scene sets it.</summary>
    public ShapePartition? neutralPartitionShape;

    /// <summary>
    /// PointAt adds each finger it makes, so ClearTips can remove them without knowing the current
    /// step.
    /// </summary>
    public List<TutorialFinger> tutorialFingerList = [];

    public enum TutorialStep { Idle, SelectPlayerPartition, SelectTargetPartition, SelectEnemyPartition, TutorialOver }

    public void StartShowTutorials()
    {
        // The region gets its partition when it builds it in a war, so this must run afterwards;
        // with no partition, the second step shows no finger.
        targetNeutralPartition = neutralPartitionShape?.partition;
        After(1, ShowSelectPlayerPartitionTip);
    }

    public void ShowSelectPlayerPartitionTip()
    {
        // The player may take a partition before this delayed call runs; without the check the
        // finished tutorial would start again.
        if (thisTutorialStep == TutorialStep.TutorialOver) return;

        thisTutorialStep = TutorialStep.SelectPlayerPartition;
        // If the player holds nothing, the target is null, no finger appears, and no click can
        // match it in PartitionSelected.
        targetPlayerPartition = PartitionsManager.Registry.Find(each => each.IsPlayers);
        selectPlayerPartitionFinger = PointAt(targetPlayerPartition, "selectPlayerTerritory");
    }

    public void ShowSelectNeutralPartitonTip()
    {
        thisTutorialStep = TutorialStep.SelectTargetPartition;
        selectNeutralPartitionFinger = PointAt(targetNeutralPartition, "selectAndDispathTroops");
    }

    public void ShowSelectEnemyPartitionTutorialOver() => selectEnemyPartitionFinger?.Remove();

    /// <summary>The player has clicked a partition.</summary>
    public void PartitionSelected(Partition partition)
    {
        if (thisTutorialStep == TutorialStep.SelectPlayerPartition && partition == targetPlayerPartition)
        {
            selectPlayerPartitionFinger?.Remove();
            ShowSelectNeutralPartitonTip();
        }
        else if (thisTutorialStep == TutorialStep.SelectTargetPartition && partition.IsNeutral)
        {
            selectNeutralPartitionFinger?.Remove();
            // Idle makes further clicks do nothing here; the next move comes from PartitionGet.
            thisTutorialStep = TutorialStep.Idle;
        }
    }

    /// <summary>The player has taken a partition, whichever it is: one last finger shows him the enemy.</summary>
    public void PartitionGet(Partition partition)
    {
        // Later captures stop here, so the enemy finger is shown once.
        if (thisTutorialStep == TutorialStep.TutorialOver) return;

        thisTutorialStep = TutorialStep.TutorialOver;
        // The first computer-held partition in registry order is used, not the nearest.
        targetEnemyPartition = PartitionsManager.Registry.Find(each => Factions.IsComputer(each.factionIndex));
        selectEnemyPartitionFinger = PointAt(targetEnemyPartition, "occupyAllEnemy");
        After(3, ShowSelectEnemyPartitionTutorialOver);
    }

    public void ClearTips()
    {
        foreach (var finger in tutorialFingerList) finger.Remove();
        tutorialFingerList = [];
    }

    private TutorialFinger? PointAt(Partition? partition, string textKey)
    {
        // A missing target gives no finger, which is why callers keep the result as nullable and
        // remove it with a null check.
        if (partition == null) return null;

        var finger = EffectCanvas.Instance.ShowFinger(partition.Position, LanguageManager.GetLocalizedText(textKey));
        tutorialFingerList.Add(finger);
        return finger;
    }
}
