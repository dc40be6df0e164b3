/*
 * Marches a soldier to its goal and settles what happens there: it enters or besieges a partition
 * in a war, or dies against the enemy's base or barracks in a side mode. OnStep picks Walk, Enter,
 * Retreat or Besiege by thisSoldierState, and the other methods switch that state and steer the
 * agent. Walk can lead to an entry or a siege, a retreat ends in an entry, and a siege no longer
 * worth it turns back into the march.
 */
using static Veldrun.Game.Soldier;

namespace Veldrun.Game;

// The way to a partition, a base or a barracks, and what happens there.
public sealed partial class SoldierStateLogic
{
    /// <summary>
    /// Compared with the squared result of Measure, so 0.2 stands for about 0.45 units, whereas
    /// StormingDistance is a plain length.
    /// </summary>
    private const float ArrivalSquared = 0.2f;
    private const float RetreatArrivalSquared = 0.1f;

    /// <summary>How near a soldier of a side mode must come to the base or barracks that it storms.</summary>
    private const float StormingDistance = 0.2f;

    private Behaviour? OpposingBase => soldier.IsPlayers ? EnemyBase.instance : TDBase.instance;

    private BarracksSingle? OpposingBarracks =>
        soldier.IsPlayers ? BattleSoldiersManager.instance?.enemyBarrackSingle : BattleSoldiersManager.instance?.playerBarrackSingle;

    /// <summary>Leaves any fight and takes up the march again.</summary>
    public void ContinueGoesToTargetPartition()
    {
        fightingTargetSoldier = null;
        // A missing base or barracks gives null as well, so the march falls back on
        // targetPartition in every mode.
        var goal = GameManager.Instance.thisGameMode switch
        {
            GameManager.GameMode.TD => OpposingBase,
            GameManager.GameMode.Battle => OpposingBarracks,
            _ => null,
        } ?? targetPartition;

        if (goal.Exists()) agent.SetDestination(goal.Position);
        ExitAttack();
    }

    public void EnterEnterPartition(Partition partition)
    {
        (enterTargetPartition, thisSoldierState) = (partition, SoldierState.EnterPartition);
        agent.SetDestination(partition.Position);
    }

    public void EnterAttackingPartitionState()
    {
        thisSoldierState = SoldierState.AttackingPartition;
        attackingTargetPartition = targetPartition;
        shootingTarget = null;
        animator.SetBool(SoldierPuppet.Attacking, true);
        agent.Stop();
    }

    public void RetreatToPartition(Partition partition)
    {
        // The state is set after ExitAttack, so that Retreat stands whatever state that call
        // leaves.
        ExitAttack();
        (targetPartition, thisSoldierState) = (partition, SoldierState.Retreat);
        agent.SetDestination(partition.Position);
    }

    /// <summary>Breaks off a siege or an entry, since the soldier has been ordered elsewhere.</summary>
    internal void LeavePartitionBe()
    {
        if (thisSoldierState is SoldierState.AttackingPartition or SoldierState.EnterPartition) ExitAttack();
    }

    private void Walk()
    {
        EnemyCheckFixed();
        switch (game.thisGameMode)
        {
            case GameManager.GameMode.War: ApproachPartition(); break;
            case GameManager.GameMode.TD: StormBase(); break;
            case GameManager.GameMode.Battle: StormBarracks(); break;
        }
    }

    private void ApproachPartition()
    {
        if (!targetPartition.Exists()) return;

        // Measure also stores its result in distance, which the siege test below compares with the
        // squared range: a range of 3 counts as 9. Arrival is tested first, so a soldier this
        // close enters even if it could besiege.
        if (Measure(targetPartition.Position) < ArrivalSquared)
        {
            EnterEnterPartition(targetPartition);
        }
        else if (canAttackPartition && distance < Squared(attackRange) && IsWorthBesieging(targetPartition))
        {
            // A chase that has just begun goes first, or the two states would take turns and neither would ever strike.
            if (thisSoldierState == SoldierState.Walking) EnterAttackingPartitionState();
        }
    }

    // Stones take no partition, so a catapult rolls in once the garrison is gone.
    private bool IsWorthBesieging(Partition partition) =>
        !partition.ParksArrivals
        && !PaperFactionAllyManager.Instance.IsFriendlyForces(partition.factionIndex, soldier.factionIndex)
        && (partition.soldierCount > 0 || soldier.thisSoldierType != SoldierType.Catapult);

    private void StormBase()
    {
        if (!HasReached(OpposingBase)) return;

        soldier.tdModeDontSpawnWood = !soldier.IsPlayers;
        Dead();
        // Only an attacker costs the base a hit; a player's soldier that reaches the enemy base
        // just dies.
        if (!soldier.IsPlayers) TDBase.instance?.Hitted(1);
    }

    private void StormBarracks()
    {
        if (soldier.factionIndex is not (0 or 1) || OpposingBarracks is not { } barracks || !HasReached(barracks)) return;

        Dead();
        barracks.Hitted(1);
    }

    private bool HasReached(Behaviour? goal) => goal.Exists() && Position.DistanceTo(goal.Position) < StormingDistance;

    private void Enter()
    {
        // A partition that fell on the way cannot be entered, so the soldier takes up its march
        // again.
        if (enterTargetPartition is not { IsAlive: true } partition)
        {
            ContinueGoesToTargetPartition();
            return;
        }

        if (Measure(partition.Position) < ArrivalSquared) ArriveAt(partition);
        if (partition.thisBuildingType == Partition.BuildingType.Clearing) EnemyCheckFixed();
    }

    private void ArriveAt(Partition partition)
    {
        if (partition.ParksArrivals)
        {
            partition.SoldierProtect(soldier);
            return;
        }

        partition.SoldierEnter(soldier);
        // A hero goes through Dead instead of Remove, and only if it is still on the field after
        // SoldierEnter.
        if (!soldier.IsHero) soldier.Remove();
        else if (soldier.IsOnField) soldier.Dead();
    }

    private void Retreat()
    {
        // The radius is tighter than the one in Enter (0.1 against 0.2, both squared), so the next
        // Enter step normally finds the soldier already arrived.
        if (targetPartition.Exists() && Measure(targetPartition.Position) < RetreatArrivalSquared) EnterEnterPartition(targetPartition);
    }

    private void Besiege()
    {
        if (!attackingTargetPartition.Exists()) attackingTargetPartition = targetPartition;
        // Asked again on each step: once a catapult's target has a soldierCount of 0, the siege
        // ends and the catapult rolls on towards it.
        if (attackingTargetPartition.Exists() && IsWorthBesieging(attackingTargetPartition))
        {
            KeepAttackPace();
            EnemyCheckFixed();
        }
        else
        {
            ContinueGoesToTargetPartition();
        }
    }
}
