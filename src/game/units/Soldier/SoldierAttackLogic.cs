/*
 * Carries out a soldier's attack at the moment it lands, which Soldier.AttackPoint passes on from
 * the animator's event or, for an archer, from the shooting timer. AttackPoint runs the routine of
 * the kind through Attack, then either sends the soldier marching because its fight has no
 * opponent left, or counts the attack. The routines take their aim from the soldier's state:
 * Besieged yields a partition only in a siege, Opponent an enemy only in a fight. Some deal the
 * damage at once, others hand damage, faction and aim to a projectile.
 */
using static Veldrun.Game.Soldier;

namespace Veldrun.Game;

/// <summary>Turns each moment at which a soldier's attack lands into the attack of its kind.</summary>
public partial class SoldierAttackLogic(Soldier soldier) : Behaviour
{
    private const float FreezeChancePerRune = 0.08f;
    private const float BatterChancePerRune = 0.1f;

    /// <summary>The phase at which a volley starts the archer's motion again.</summary>
    private const float BatterPhase = 0.25f;

    private const float BarbarianSplashChance = 0.2f;
    private const float BarbarianSplashShare = 0.5f;
    private const int ElephantSiegeKills = 3;

    public readonly Soldier soldier = soldier;

    /// <summary>The attacks that it has completed.</summary>
    public int attackTime;

    /// <summary>
    /// These read through to the soldier at each use, so a target or state changed in the middle of
    /// an attack counts from the next line on.
    /// </summary>
    public int factionIndex => soldier.factionIndex;
    public SoldierType thisSoldierType => soldier.thisSoldierType;
    public SoldierState thisSoldierState => soldier.thisSoldierState;
    public Partition? targetPartition => soldier.targetPartition;
    public float attackDamage => soldier.attackDamage;
    public float attackRange => soldier.attackRange;
    public Animator animator => soldier.animator;
    public Soldier? fightingTargetSoldier { get => soldier.fightingTargetSoldier; set => soldier.fightingTargetSoldier = value; }
    public SceneObject? shootingTarget { get => soldier.shootingTarget; set => soldier.shootingTarget = value; }
    public Partition? attackingTargetPartition => soldier.attackingTargetPartition;

    /// <summary>The partition under attack, during a siege.</summary>
    private Partition? Besieged => thisSoldierState == SoldierState.AttackingPartition ? attackingTargetPartition : null;

    /// <summary>The enemy, during a fight.</summary>
    private Soldier? Opponent =>
        thisSoldierState == SoldierState.Fighting && fightingTargetSoldier is { IsOnField: true, dead: false } enemy ? enemy : null;

    /// <summary>
    /// Gunners and catapults need their opponent within range at the moment of the shot;
    /// flamethrowers and ballistas go by Opponent alone, whatever the distance.
    /// </summary>
    private Soldier? OpponentInRange => Opponent is { } enemy && Position.DistanceTo(enemy.Position) <= attackRange ? enemy : null;

    public virtual void AttackPoint()
    {
        Attack();
        // Tested after the attack, which may have felled the opponent. Leaving here skips the
        // count, so a first blow that kills does not use up the freeze roll below.
        if (thisSoldierState == SoldierState.Fighting && Opponent == null)
        {
            ResumeMarch();
            return;
        }

        // The counter stands first in the condition and so rises whatever the rest says. A first
        // attack made in a siege therefore spends the chance to freeze, as there is no Opponent
        // then.
        if (attackTime++ == 0 && soldier.IsPlayers && Opponent is { } enemy
            && Rng.RuneChance(PaperRunesManager.Instance.freeze, FreezeChancePerRune))
        {
            enemy.soldierBuffSys.Freeze();
        }
    }

    public void ArcherAttackPoint()
    {
        // An archer in a siege may have no target yet and takes the partition. A target that is
        // set but gone is not replaced here; the next check catches it.
        shootingTarget ??= Besieged?.Object;
        // A soldier's object without a Partition gives null, which equals no faction, so only a
        // partition that has come over to this side ends the shooting.
        if (!shootingTarget.Exists() || shootingTarget.Find<Partition>()?.factionIndex == factionIndex)
        {
            ResumeMarch();
            return;
        }

        ArrowFromSoldier.Shoot(Position, shootingTarget, attackDamage, factionIndex).fromSoldier = soldier;
        if (!soldier.IsPlayers) return;

        // Only the motion starts again: the archer's animation carries no hit event, so this
        // looses no extra arrow.
        if (Rng.RuneChance(PaperRunesManager.Instance.batter, BatterChancePerRune)) animator.Play(SoldierPuppet.ArcherAttack, BatterPhase);
        LevelGoalManager.Instance.ShootArrow();
    }

    public void ShooterAttackPoint()
    {
        if (Besieged is { } partition)
        {
            DrawGunshot(partition.Position);
            partition.HittedBySoldier(soldier, attackDamage);
        }
        else if (OpponentInRange != null && RandomEnemyInRange() is { } enemy)
        {
            // The shot needs the present opponent in range, but it goes to a random enemy within
            // range, who becomes the new target of the fight.
            fightingTargetSoldier = enemy;
            DrawGunshot(enemy.Position);
            enemy.Hitted(attackDamage, factionIndex);
        }
    }

    public void CatapultAttackPoint()
    {
        // There is no return here: Besieged is read again on the next line, so the aim follows the
        // state that the resumed march leaves behind.
        if (Besieged?.factionIndex == factionIndex) ResumeMarch();
        if ((Besieged?.Position ?? OpponentInRange?.Position) is not { } aim) return;

        var stone = Launch<CatapultBullet>(CatapultBullet.TemplatePath);
        (stone.factionIndex, stone.fromSoldier, stone.damageValue) = (factionIndex, soldier, attackDamage);
        stone.SetTargetPos(aim);
        if (soldier.IsPlayers) LevelGoalManager.Instance.CatapultAttack();
    }

    public void FlameThrowerAttackPoint()
    {
        if ((Besieged?.Position ?? Opponent?.Position) is not { } aim) return;

        var flame = Templates.Create<FlamethrowerBullet>(FlamethrowerBullet.TemplatePath, Object);
        (flame.fromSoldier, flame.factionIndex) = (soldier, factionIndex);
        flame.thisTargetType = Besieged == null ? FlamethrowerBullet.TargetType.Soldier : FlamethrowerBullet.TargetType.Partition;
        flame.SetTargetDir(aim - Position);
    }

    public void WizardAttackPoint()
    {
        if (RandomEnemyInRange() is not { } enemy) return;

        // The bolt appears at the enemy's place, not at the wizard's, and is told whom it is meant
        // for.
        var bolt = Templates.Create<WizardBullet>(WizardBullet.TemplatePath, position: enemy.Position);
        (bolt.fromFaction, bolt.damage, bolt.targetSoldier) = (factionIndex, attackDamage, enemy);
    }

    public void BarbarianAttackPoint()
    {
        // One attack in five is a splash at half damage, 0.25 for an attackDamage of 0.5, and it
        // takes the place of the plain blow.
        if (Rng.Chance(BarbarianSplashChance)) Splash(BarbarianBullet.TemplatePath, BarbarianSplashShare * attackDamage);
        else MeleeAttackPoint();
    }

    public void ElephantAttackPoint()
    {
        // Against a partition the elephant counts for a fixed 3, whatever its attackDamage;
        // elsewhere it splashes with its full damage.
        if (Besieged is { } partition) partition.HittedByFaction(ElephantSiegeKills, factionIndex);
        else Splash(ElephantBullet.TemplatePath, attackDamage);
    }

    public void BallistaAttackPoint()
    {
        var bolt = Launch<BallistaBullet>(BallistaBullet.TemplatePath);
        (bolt.fromFaction, bolt.damage) = (factionIndex, attackDamage);
        bolt.moveDir = (Besieged?.Position ?? Opponent?.Position ?? Position) - Position;
    }

    /// <summary>
    /// The bomb turns its attack on itself, with damage equal to its whole life and under its own
    /// faction; no enemy is hit from here.
    /// </summary>
    public void BombAttackPoint() => soldier.Hitted(soldier.lifeMax, factionIndex);

    private void Attack()
    {
        switch (thisSoldierType)
        {
            case SoldierType.Archer: ArcherAttackPoint(); break;
            case SoldierType.Bomb: BombAttackPoint(); break;
            case SoldierType.Shooter: ShooterAttackPoint(); break;
            case SoldierType.Catapult: CatapultAttackPoint(); break;
            case SoldierType.Flamethrower: FlameThrowerAttackPoint(); break;
            case SoldierType.Wizard: WizardAttackPoint(); break;
            case SoldierType.Barbarian: BarbarianAttackPoint(); break;
            case SoldierType.Elephant: ElephantAttackPoint(); break;
            case SoldierType.Ballista: BallistaAttackPoint(); break;
            default: MeleeAttackPoint(); break;
        }
    }

    private void ResumeMarch() => soldier.soldierStateLogic.ContinueGoesToTargetPartition();

    private T Launch<T>(string template) where T : Behaviour => Templates.Create<T>(template, position: Position);

    /// <summary>
    /// This bullet wants the offset from the soldier, unlike the catapult's stone, which is given
    /// the point itself. It carries no damage: the caller deals that directly.
    /// </summary>
    private void DrawGunshot(Vector2 aim) =>
        Launch<ShooterBullet>(ShooterBullet.TemplatePath).SetTargetPos(aim.X - Position.X, aim.Y - Position.Y);

    private void Splash(string template, float damage)
    {
        // Barbarian and elephant share this, so the template at either path must hold a
        // BarbarianBullet.
        var splash = Launch<BarbarianBullet>(template);
        (splash.fromFaction, splash.fromSoldier, splash.damage) = (factionIndex, soldier, damage);
    }

    // The n-th enemy replaces the pick with chance 1/n, which is an even draw without a list.
    private Soldier? RandomEnemyInRange()
    {
        var (picked, seen) = ((Soldier?)null, 0);
        foreach (var enemy in GameEngine.EnemiesWithin(Position, attackRange, factionIndex))
        {
            // Of three enemies the first is picked, outlasts the second with chance 1/2 and the
            // third with 2/3, which leaves it 1/3 like the others. With nobody in range the pick
            // stays null.
            if (Rng.Range(0, ++seen) == 0) picked = enemy;
        }

        return picked;
    }
}
