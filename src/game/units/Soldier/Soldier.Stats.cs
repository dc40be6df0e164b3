/*
 * SetData fills the stats by game mode, either from the soldier's data object or from small tables
 * by type, and gives the agent its speed. SetMoveSpeed later derives a passing speed from the
 * result, so SetData has to come first. moveSpeed stays the lasting base, while moveSpeedTemp and
 * the agent's speed hold what applies at the moment. CheckBoss belongs before SetData, because the
 * hero mode reads bossSoldier to raise the life.
 */
namespace Veldrun.Game;

// The stats that a soldier starts with in each game mode, and its speed under status effects.
public partial class Soldier
{
    private const float AttackSpeedSpread = 0.05f;
    private const float TowerDefenceLifeFactor = 25;
    private const float BossLifeFactor = 3;
    private const float RapidMarchSeconds = 2;

    private const float LifePerEvolution = 0.02f;
    private const float DamagePerBrutal = 0.1f;
    private const float SlowingPerSuppression = 0.04f;

    /// <summary>Assembles the stats of the current game mode; what a mode does not set stays as it is, as all of a hero's do.</summary>
    public void SetData()
    {
        switch (gm.thisGameMode)
        {
            // A hero in a war matches no case and keeps the stats that TurnToHero gave him; only
            // the agent's speed below is still set.
            case GameManager.GameMode.War when !IsHero: SetWarData(); break;
            case GameManager.GameMode.TD: SetTowerDefenceData(); break;
            case GameManager.GameMode.Hero: SetHeroModeData(); break;
            case GameManager.GameMode.Battle: CopyBaseStats(); break;
        }

        agent.Speed = moveSpeed;
    }

    /// <summary>Works out the speed under the relics and status effects of this moment.</summary>
    public void SetMoveSpeed()
    {
        // Starting from the base each time keeps repeated calls from piling their factors on top
        // of each other.
        moveSpeedTemp = moveSpeed;
        if (IsPlayers && RelicDataManager.Instance.rapidMarchCount is > 0 and var relics)
        {
            rapidMarchBuff = true;
            // One relic doubles the speed and two triple it, until the timer below runs out.
            moveSpeedTemp *= relics + 1;
            After(RapidMarchSeconds, EndRapidMarch);
        }

        // The product is stored in moveSpeedTemp first and then handed to the agent, so the two
        // agree.
        agent.Speed = moveSpeedTemp *= soldierBuffSys.MoveSpeedFactor;
    }

    public void SetAnimatorSpeed() => animator.Speed = soldierBuffSys.HornFactor;

    private void EndRapidMarch() => agent.Speed = moveSpeedTemp = moveSpeed;

    private void SetWarData()
    {
        var runes = PaperRunesManager.Instance;
        if (IsPlayers)
        {
            // The copy must precede the runes: it overwrites the stats, so a second call starts
            // afresh. An evolution count of 5 then gives life times 1.1, and a brutal of 3 gives
            // damage times 1.3.
            CopyEffectiveStats();
            lifeMax *= 1 + LifePerEvolution * runes.evolutionCount;
            attackDamage *= 1 + DamagePerBrutal * runes.brutal;
        }
        else
        {
            // Opponents get the plain fields of the data, not the values from its getters. The two
            // additions are copied here because CopyBaseStats, which a battle also uses, leaves
            // them out. A suppression of 5 slows them to 0.8.
            CopyBaseStats();
            damageRadiusAdditional = currentSoldierDataSO.damageRadiusAdditional;
            damageToPartitionAdditional = currentSoldierDataSO.damageToPartitionAdditional;
            moveSpeed *= 1 - SlowingPerSuppression * runes.suppression;
        }

        attackSpeed *= GlobalData.gameSpeedMultiplier;
        // A soldier without a partition of origin marches at factor 1.
        moveSpeed *= GlobalData.gameSpeedMultiplier * (fromPartition?.soldierMoveSpeed ?? 1);
    }

    private void CopyBaseStats()
    {
        var data = currentSoldierDataSO;
        (lifeMax, shield, moveSpeed) = (data.life, data.shield, data.moveSpeed);
        (attackDamage, attackSpeed, attackRange) = (data.attackDamage, data.attackSpeed, data.attackRange);
    }

    private void CopyEffectiveStats()
    {
        var data = currentSoldierDataSO;
        (lifeMax, shield, moveSpeed) = (data.GetLife(), data.GetShield(), data.GetMoveSpeed());
        (attackDamage, attackSpeed, attackRange) = (data.GetAttackDamage(), data.GetAttackSpeed(), data.GetAttackRange());
        damageRadiusAdditional = data.GetDamageRadiusAdditional();
        damageToPartitionAdditional = data.GetDamageToPartitionAdditional();
    }

    /// <summary>
    /// Only life and speed are set here, and a type outside the table keeps its own. The switch
    /// binds tighter than the multiplication, so a footman of faction 2 has 5 * 25 * 4 = 500 life,
    /// and one of faction 3 has 1500.
    /// </summary>
    private void SetTowerDefenceData()
    {
        (lifeMax, moveSpeed) = thisSoldierType switch
        {
            SoldierType.Footman => (5, 0.75f),
            SoldierType.Flying => (4, 0.6f),
            SoldierType.Assassin => (3, 2),
            SoldierType.Archer => (6, 0.6f),
            SoldierType.Knight => (8, 1.25f),
            SoldierType.Giant => (25, 0.5f),
            SoldierType.ShieldSoldier => (18, 0.4f),
            _ => (lifeMax, moveSpeed),
        };

        // Here the faction is the rank of a wave.
        lifeMax *= TowerDefenceLifeFactor * factionIndex switch { 2 => 4, 3 => 12, _ => 1 };
    }

    private void SetHeroModeData()
    {
        (lifeMax, moveSpeed) = thisSoldierType switch
        {
            SoldierType.Elite => (9, 0.8f),
            SoldierType.Knight => (5, 1.1f),
            SoldierType.Footman => (3, 0.8f),
            _ => (lifeMax, moveSpeed),
        };
        // A knight as boss has 5 * 3 = 15 life.
        if (bossSoldier) lifeMax *= BossLifeFactor;
    }

    private void CheckBoss()
    {
        // Without a monster manager the comparison with true yields false, so nobody is a boss.
        // The bar made by DressAsBoss gets its scale only in SetUpBossBar, which needs the final
        // lifeMax.
        bossSoldier = gm.thisGameMode == GameManager.GameMode.Hero
            && HeroModeMonsterManager.instance?.levelDataSO.heroSoldierIndexList.Contains(heroModeSoldierIndex) == true;
        if (bossSoldier) DressAsBoss();
    }
}
