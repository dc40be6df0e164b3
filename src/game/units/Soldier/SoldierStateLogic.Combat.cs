/*
 * Takes a soldier from sighting an enemy to attacking it and back to the march. EnemyCheckFixed
 * turns a close target of autoTargetGrid into a chase; Chase follows it until it is within attack
 * range and then enters fighting or, for an archer, shooting. Fight and Shoot hold that state
 * while the target stays within range plus a margin, and otherwise hand over to
 * ContinueGoesToTargetPartition. Blows in a fight come from the animation, an archer's shots from
 * shootingTimer.
 */
using static Veldrun.Game.Soldier;

namespace Veldrun.Game;

// Meeting an enemy: the chase, the fight and the shooting.
public sealed partial class SoldierStateLogic
{
    // How far beyond its attack range a soldier starts a chase, keeps up a fight, and keeps shooting.
    private const float ChaseMargin = 0.55f;
    /// <summary>
    /// A fight starts inside the range but ends only beyond range plus margin: with range 1, below
    /// 1 and above 1.1. Without the gap, a slight shove would break it off.
    /// </summary>
    private const float FightMargin = 0.1f;
    private const float ShootMargin = 0.2f;

    private const string TramplingSkin = "02 knight 03 iron";
    private const float TrampleSquared = 0.1f;
    private const float SpeedPerRush = 0.08f;

    public float shootingTimer;

    private bool closingIn;

    /// <summary>Goes for the nearest enemy once it is close. Flyers start no fights, and assassins are in none.</summary>
    public void EnemyCheckFixed()
    {
        if (autoTargetGrid._target is not { IsOnField: true } enemy || soldier.IsFlying) return;
        if (soldier.thisSoldierType == SoldierType.Assassin || enemy.thisSoldierType == SoldierType.Assassin) return;

        var squaredDistance = Position.SquaredDistanceTo(enemy.Position);
        if (soldier.thisSoldierType == SoldierType.Knight && soldier.skinDisplayer.CurrentSkinName() == TramplingSkin)
        {
            // The trampling knight hits whatever is within about 0.32, the root of 0.1, and rides
            // on: he changes neither state nor target.
            if (squaredDistance < TrampleSquared) enemy.Hitted(soldier.attackDamage, soldier.factionIndex);
        }
        else if (squaredDistance < Squared(attackRange + ChaseMargin))
        {
            // The state must be tested before the next line sets it. Rush multiplies moveSpeed
            // itself, so running it at each check of one chase would pile the bonus up.
            if (thisSoldierState != SoldierState.Chasing) Rush();
            (chasingTargetSoldier, thisSoldierState) = (enemy, SoldierState.Chasing);
        }
    }

    public void EnterChase(Soldier target)
    {
        (chasingTargetSoldier, thisSoldierState) = (target, SoldierState.Chasing);
        agent.SetDestination(target.Position);
    }

    public void EnterFighting(Soldier target)
    {
        // Set before EnterAttack, which passes this target on to the spear.
        fightingTargetSoldier = target;
        EnterAttack();
        agent.Stop();
    }

    public void EnterShooting(SceneObject target)
    {
        shootingTarget = target;
        EnterAttack();
        agent.Stop();
    }

    public void EnterAttack()
    {
        // The kind decides, not the caller: an archer shoots, and the rest fight, the Shooter
        // included.
        thisSoldierState = soldier.thisSoldierType == SoldierType.Archer ? SoldierState.Shooting : SoldierState.Fighting;
        closingIn = false;
        if (soldier.Spear is { } spear)
        {
            spear.targetSoldier = fightingTargetSoldier;
            spear.AttackingStart();
        }
        else
        {
            animator.SetBool(soldier.thisSoldierType == SoldierType.Shooter ? SoldierPuppet.Shooting : SoldierPuppet.Attacking, true);
        }
    }

    public void ExitAttack()
    {
        thisSoldierState = SoldierState.Walking;
        soldier.Spear?.AttackingEnd();
        if (soldier.thisSoldierType == SoldierType.Shooter) animator.SetBool(SoldierPuppet.Shooting, false);
        animator.SetBool(SoldierPuppet.Attacking, false);
        // KeepAttackPace has left the animator at the pace of the attack, which must not carry
        // over into the march.
        soldier.SetAnimatorSpeed();
    }

    private void Rush()
    {
        if (!soldier.IsPlayers || PaperRunesManager.Instance.rush is not (> 0 and var rush)) return;

        // Two runes turn a speed of 1 into 1.16, for the agent and for moveSpeed alike.
        agent.Speed = moveSpeed *= 1 + SpeedPerRush * rush;
    }

    private void Chase()
    {
        // The destination is renewed for as long as the enemy is out of range, because it may move
        // on.
        if (chasingTargetSoldier is not { IsOnField: true } enemy) ContinueGoesToTargetPartition();
        else if (Measure(enemy.Position) >= Squared(attackRange)) agent.SetDestination(enemy.Position);
        else if (soldier.thisSoldierType == SoldierType.Archer) EnterShooting(enemy.Object);
        else EnterFighting(enemy);
    }

    private void Fight()
    {
        if (fightingTargetSoldier is not { IsOnField: true } enemy || Measure(enemy.Position) > Squared(attackRange + FightMargin))
        {
            ContinueGoesToTargetPartition();
            return;
        }

        KeepInReach(enemy);
        KeepAttackPace(Bearing.FightPaceFactor);
    }

    // Blows land only within range, so two who were jostled into the margin would otherwise swing at the air for ever.
    private void KeepInReach(Soldier enemy)
    {
        // The distance is a square, freshly measured by Fight. Exactly at the range counts as out
        // of reach, since the melee blow lands only below it.
        var outOfReach = distance >= Squared(attackRange);
        if (outOfReach) agent.SetDestination(enemy.Position);
        else if (closingIn) agent.Stop();
        // Remembers the approach, so that the agent is stopped once on getting back into reach and
        // not at each step.
        closingIn = outOfReach;
    }

    private void Shoot()
    {
        if (shootingTarget is not { IsActiveInTree: true } target || Measure(target.Position) > Squared(attackRange + ShootMargin))
        {
            ContinueGoesToTargetPartition();
            return;
        }

        KeepAttackPace();
        // The timer alone looses the arrows; the pace set above only changes how fast the bow is
        // seen to be drawn.
        if (shootingTimer.Tick(GameClock.Step)) soldier.AttackPoint();
    }

    /// <summary>
    /// In a fight the blow is an event of the motion, so this also sets how often it lands:
    /// attackSpeed 1.5 with a horn factor of 2 plays it at 3 times the speed.
    /// </summary>
    private void KeepAttackPace(float factor = 1) => animator.Speed = attackSpeed * Bearing.HornFactor * factor;
}
