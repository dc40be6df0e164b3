/*
 * Lands the plain blow, for the kinds without an attack of their own and for a barbarian whose
 * splash does not come up. MeleeAttackPoint deals first with the stored enemy and then with a
 * besieged partition. A player's soldier strikes through StrikeForPlayer, which multiplies the
 * damage by what runes, training and relics give; any other soldier deals attackDamage as it is.
 * Kills are read from the enemy's dead flag, so that check has to follow the hit.
 */
using static Veldrun.Game.Soldier;

namespace Veldrun.Game;

// The plain blow, with all that the player's training, runes and relics add to it.
public partial class SoldierAttackLogic
{
    private const string HeadAttackEffectPath = "Prefab/effect/headAttackEffect";
    private const string PirateSkin = "01 footman 03 pirate";
    private const string GoldenSpearSkin = "05 spear 1 golden";
    private const float PirateCoinChance = 0.01f;
    private const float GoldenSpearCoinChance = 0.001f;

    /// <summary>With more soldiers than this, fewer blows are heard.</summary>
    private const int Throng = 100;

    private const float CritFactor = 2;
    private const float CritFactorPerLevel = 0.5f;
    private const float CritChancePerPrecision = 0.03f;
    private const float HealingPerLifesteal = 0.03f;
    private const float KnockbackChancePerRune = 0.05f;
    private const float FightHardBonus = 0.3f;
    private const float HeadAttackBonus = 0.3f;
    private const float SabreBonus = 0.5f;

    /// <summary>
    /// The enemy is hit by range alone, whatever the soldier's state, while a partition counts only
    /// during a siege, so one swing can hit both. Outside the Idle game state the swing does
    /// nothing.
    /// </summary>
    public void MeleeAttackPoint()
    {
        if (GameManager.Instance.thisGameState != GameManager.GameState.Idle) return;

        var soundChance = SoldiersManager.Instance.aliveSoldiersCountTotal <= Throng ? 0.25f : 0.15f;
        if (CosmeticRng.Chance(soundChance)) AudioManager.Instance.PlayRandomClip("attackPoint", Position);

        if (fightingTargetSoldier is { IsOnField: true } enemy && Position.DistanceTo(enemy.Position) < attackRange)
        {
            if (soldier.IsPlayers) StrikeForPlayer(enemy);
            else enemy.Hitted(attackDamage, factionIndex);
        }

        if (Besieged is not { } partition) return;

        partition.HittedBySoldier(soldier, attackDamage);
        // The blow itself may have turned the partition, so its faction is read only afterwards.
        if (partition.factionIndex == factionIndex) ResumeMarch();
    }

    /// <summary>A pirate now and then finds a coin on the fallen.</summary>
    public void SoldierKillSoldier() => RollCoin(PirateSkin, PirateCoinChance);

    [Template(HeadAttackEffectPath)]
    private static void BuildHeadAttackEffect(SceneObject self) =>
        self.Add(new PuppetEffect("effects/headAttack", 1, Motion.Pop | Motion.Rise | Motion.Fade) { Width = 0.3f });

    private static int TrainingLevel(string node) => PaperDataManager.Instance.GetUpgradeTreeLevel(node);

    private void StrikeForPlayer(Soldier enemy)
    {
        var runes = PaperRunesManager.Instance;
        // Healing follows the plain attackDamage, not the raised damage below: lifesteal 2 with
        // damage 0.5 heals 0.03 * 2 * 0.5 = 0.03.
        soldier.Heal(HealingPerLifesteal * runes.lifesteal * attackDamage);
        if (Rng.RuneChance(runes.knockback, KnockbackChancePerRune)) enemy.KnockBack(Position.DirectionTo(enemy.Position));

        var critical = RollCritical(enemy, DataManager.Instance.critChance + CritChancePerPrecision * runes.precision);
        var desperation = 1 + FightHardBonus * soldier.FightHardLevel;
        var sabres = enemy.knight ? 1 + SabreBonus * RelicDataManager.Instance.horseSlayingSabreCount : 1;
        // The factors multiply: an untrained critical hit (2), FightHardLevel 1 (1.3) and one
        // sabre against a knight (1.5) make 3.9 times the damage. HeadAttack is worked out before
        // Hitted runs, so it still sees the life from before this blow.
        enemy.Hitted(attackDamage * critical * desperation * HeadAttack(enemy) * sabres, factionIndex);

        if (enemy.dead) CountKill();
        RollCoin(GoldenSpearSkin, GoldenSpearCoinChance);
    }

    /// <summary>The damage factor of a roll for a critical hit.</summary>
    private float RollCritical(Soldier enemy, float chance)
    {
        if (!Rng.Chance(chance)) return 1;

        Templates.Create(PartitionEffects.CritPath, position: (Position + enemy.Position) / 2).Remove(1);
        // Training level 3 gives 2 + 0.5 * 3 = 3.5 times the damage.
        return CritFactor + CritFactorPerLevel * TrainingLevel("3 -1 crit damage");
    }

    /// <summary>The damage factor of the first blow on an unhurt enemy.</summary>
    private static float HeadAttack(Soldier enemy)
    {
        // Full life is the only sign of a first blow, so an enemy healed to the brim counts as
        // unhurt again. Level 2 gives 1.6, level 0 leaves the damage alone.
        if (enemy.lifeCurrent != enemy.lifeMax || TrainingLevel("5 0 head attack") is not (> 0 and var level)) return 1;

        Templates.Create(HeadAttackEffectPath, position: enemy.Position + new Vector2(0, 0.15f));
        return 1 + HeadAttackBonus * level;
    }

    private void CountKill()
    {
        if (thisSoldierType == SoldierType.Knight) LevelGoalManager.Instance.KnightKillFootman();
        if (thisSoldierType == SoldierType.Barbarian) LevelGoalManager.Instance.BarbarianKillSoldier();
        SoldierKillSoldier();
    }

    private void RollCoin(string skin, float chance)
    {
        if (soldier.skinDisplayer.CurrentSkinName() == skin && Rng.Chance(chance)) SpawnCoinLogic.NewSpawnCoinLogic(Position, 1);
    }
}
