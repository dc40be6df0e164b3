/*
 * Hitted is the way in for harm: it lowers life and, at zero, hands over to FallTo, which runs
 * Dead and then settles who is credited. Dead holds what follows from any death, such as loot,
 * blast, corpse and rune rolls, so a direct call brings all that but no kill credit. A death can
 * strike neighbours through Hitted again, so one blow may run several deaths nested within each
 * other.
 */
namespace Veldrun.Game;

// Taking damage, and death with its rewards.
public partial class Soldier
{
    private const float ArrowShareThroughShield = 0.2f;
    private const float DamageTextSize = 0.3f;

    /// <summary>Below this share of its life a soldier fights hard.</summary>
    private const float FightHardShare = 0.33f;

    /// <summary>
    /// These are chances per point of rune value: a burn rune of 3 gives 0.05 * 3, or 15 percent,
    /// on each hit.
    /// </summary>
    private const float BurnChancePerRune = 0.05f;
    private const float SluggishChancePerRune = 0.2f;
    private const float KamikazeChancePerRune = 0.06f;
    private const float KamikazeRadius = 0.25f;
    private const float PanicRadius = 0.5f;

    /// <summary>The level of the "fight hard" training while it is in force for this soldier, else 0.</summary>
    public int FightHardLevel =>
        IsPlayers && lifeCurrent < FightHardShare * lifeMax ? PaperDataManager.Instance.GetUpgradeTreeLevel("4 1 fight hard") : 0;

    /// <summary>Takes a hit. One of the player's faction credits the kill to the player, whoever the victim is.</summary>
    public virtual void Hitted(float damage, int fromFaction)
    {
        if (dead || !IsOnField) return;

        // The shield is a percentage: 8 damage against a shield of 25 takes 6. Holy armour takes
        // the damage to 0 but does not end the method, so such a hit still flashes and can still
        // burn or slow.
        var taken = soldierBuffSys.buffHolyArmor > 0 ? 0 : damage * (1 - shield / 100);
        lifeCurrent = Math.Max(0, lifeCurrent - taken);
        if (lifeCurrent <= 0) FallTo(fromFaction);
        // Asked again because FallTo may just have taken the soldier off the field, and its figure
        // and bars must then be left alone.
        if (!IsOnField) return;

        ShowHit();
        if (fromFaction == Factions.Player) RollAfflictions();
    }

    public void HittedByArrow(float damage, int fromFaction)
    {
        // The cut for arrows comes before the shield percentage in Hitted, so both apply: an arrow
        // of 10 arrives as 2 and is then reduced further.
        var shielded = thisSoldierType == SoldierType.ShieldSoldier;
        Hitted(shielded ? ArrowShareThroughShield * damage : damage, fromFaction);
        if (shielded && IsPlayers) LevelGoalManager.Instance.ShieldTakeArrow();
    }

    public virtual void HittedTextEffect(float damage) =>
        TextEffect.NewTextEffect(Position, damage.Text(), Color.White).SetSize(DamageTextSize);

    public void Heal(float value) => lifeCurrent = Math.Clamp(lifeCurrent + value, 0, lifeMax);

    /// <summary>Dies, once: drops what its mode drops, is counted, and leaves a corpse.</summary>
    public virtual void Dead()
    {
        if (dead) return;

        // Set ahead of all consequences, so that a call coming back here while they run ends at
        // the check above.
        dead = true;
        DropLoot();
        if (thisSoldierType == SoldierType.Bomb) Explode();
        SoldiersManager.Instance.SoldierDead(this);
        currentPaperHeroController?.HeroDead(Position);
        // LeaveCorpse also removes this object. A hero of an altar is kept for the level, so his
        // controller is told instead.
        if (heroCharacter != null) heroCharacter.heroController.HeroDead();
        else LeaveCorpse();

        if (IsPlayers)
        {
            PlayerDataManager.Instance.PlayerSoldierDead();
            RollKamikaze();
        }
        else
        {
            PlayerDataManager.Instance.KillEnemySoldier();
            RollPanic();
        }
    }

    private void FallTo(int killerFaction)
    {
        Dead();
        if (killerFaction == Factions.Player) CreditPlayer();
        if (IsPlayers) LevelGoalManager.Instance.DieSoldier();

        // War experience falls whoever made the kill, and the flag limits it to once per soldier.
        if (!spawnedExperience && GameManager.Instance.thisGameMode == GameManager.GameMode.War)
        {
            spawnedExperience = true;
            HeroManager.instance?.SpawnExperienceInPos(Position, 1);
        }
    }

    private void CreditPlayer()
    {
        SoldiersManager.Instance.EnemySoldierKilledBySoldier(Position);
        switch (thisSoldierType)
        {
            case SoldierType.Knight: LevelGoalManager.Instance.KillKnight(); break;
            case SoldierType.Archer: LevelGoalManager.Instance.KillArcher(); break;
            case SoldierType.Catapult: LevelGoalManager.Instance.DestroyCatapult(); break;
        }
    }

    private void RollAfflictions()
    {
        var runes = PaperRunesManager.Instance;
        // The two rolls are independent, so one hit can bring both afflictions.
        if (Rng.RuneChance(runes.burn, BurnChancePerRune)) soldierBuffSys.Burn();
        if (Rng.RuneChance(runes.sluggish, SluggishChancePerRune)) soldierBuffSys.Sluggish();
    }

    private void DropLoot()
    {
        switch (GameManager.Instance.thisGameMode)
        {
            case GameManager.GameMode.Hero:
                Templates.Create(ExperiencePoint.TemplatePath, position: Position);
                if (bossSoldier) Templates.Create(HeroRelicBox.TemplatePath, position: Position);
                break;
            case GameManager.GameMode.TD when !tdModeDontSpawnWood:
                Templates.Create(Wood.TemplatePath, position: Position);
                break;
        }
    }

    private void Explode()
    {
        // The blast carries this soldier's faction and attack damage, so it must be filled in
        // right after it is created.
        var blast = Templates.Create<BombExplosion>(BombExplosion.TemplatePath, position: Position);
        (blast.factionIndex, blast.fromSoldier, blast.damage) = (factionIndex, this, attackDamage);
        if (IsPlayers) PlayerDataManager.Instance.PlayerBombExplosion();
    }

    private void RollKamikaze()
    {
        if (!Rng.RuneChance(PaperRunesManager.Instance.kamikaze, KamikazeChancePerRune)) return;

        foreach (var other in GameEngine.SoldiersWithin(Position, KamikazeRadius))
        {
            // One point before shields, credited to the player. A victim that dies of it goes
            // through its whole death inside this loop.
            if (!other.IsPlayers) other.Hitted(1, Factions.Player);
        }
    }

    private void RollPanic()
    {
        // Reached only when the fallen soldier is not the player's; the chaos then spreads to
        // those of the same faction nearby.
        if (!Rng.RuneChance(PaperRunesManager.Instance.chaos, SoldierBuffSys.ChaosChancePerRune)) return;

        foreach (var other in GameEngine.SoldiersWithin(Position, PanicRadius))
        {
            if (other.factionIndex == factionIndex) other.soldierBuffSys.Chaos();
        }
    }
}
