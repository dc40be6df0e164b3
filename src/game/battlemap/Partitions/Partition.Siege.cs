/*
 * Settles what each arrival or hit does to a partition: it changes the garrison, the life or the
 * owner. SoldierEnter picks one outcome for a soldier who arrives, from reinforcing to storming.
 * Blows and shots instead drain lifeCurrent, and in a war each time it runs out costs one soldier
 * through Breach, which hands the partition over once soldierCount is down to zero. Blasts skip
 * that handover. The Roll methods decide chances for WearDown and show their own effects when they
 * succeed.
 */
namespace Veldrun.Game;

// What reaches the partition: soldiers at the end of their march, blows, shots and blasts.
public sealed partial class Partition
{
    /// <summary>
    /// Replaces the soldier's foodNeed as the number of kills; it does not multiply it.
    /// </summary>
    private const int CriticalKills = 2;
    /// <summary>
    /// RollTheft compares this with the displayed skin's name letter for letter, so the two must
    /// stay identical.
    /// </summary>
    private const string ThievingSkin = "07 assassin 1 fly";

    /// <summary>What blows and shots wear down. Each time it runs out, one soldier falls and it fills again.</summary>
    public float lifeCurrent;

    /// <summary>
    /// OnStart sets it to 100 along with lifeCurrent, and every refill returns to it.
    /// </summary>
    public float lifeMax;

    /// <summary>Takes in a soldier at the end of its march.</summary>
    public void SoldierEnter(Soldier soldier)
    {
        // Comes first because a supporting partition can change owner here, and the branches below
        // judge the soldier by the owner.
        CheckIfSupportPartition(soldier.factionIndex);
        AudioManager.Instance.PlayClip("bo3", soldier.Position);
        TextShake();

        // The order matters: a standing hero is struck only once the garrison is empty, and the
        // partition is stormed only when no hero stands there either.
        if (Mode == GameManager.GameMode.Battle) HitBarracks();
        else if (IsFriendlyTo(soldier.factionIndex)) Reinforce(soldier);
        else if (soldierCount > 0) WearDown(soldier);
        else if (StandingHero() is { } hero) hero.HeroHitted();
        else Storm(soldier);

        ShowCount();
    }

    /// <summary>Parks a soldier that has reached a stronghold or a clearing.</summary>
    public void SoldierProtect(Soldier soldier)
    {
        soldier.SetTargetPartition(null);
        soldier.thisSoldierState = Soldier.SoldierState.Walking;
        // The count is read before the soldier is added, so the first one gets spot 0.
        soldier.SetDestination(CampSpot(protectedSoldierList.Count));
        protectedSoldierList.Add(soldier);
    }

    /// <summary>The roster hero who waits here, if any.</summary>
    public PaperHeroController? StandingHero()
    {
        foreach (var hero in PaperHeroDataManager.Instance.controllerList)
        {
            if (hero.thisHeroState == PaperHeroController.HeroState.InPartition && hero.currentPartition == this) return hero;
        }

        return null;
    }

    public void HittedBySoldier(Soldier? soldier, float damage)
    {
        if (!soldier.Exists() || soldier.factionIndex == factionIndex) return;

        lifeCurrent -= damage;
        if (lifeCurrent > 0) return;

        // Damage beyond the remaining life is lost: a blow of 250 against 10 life still costs one
        // soldier, and the life returns to 100.
        lifeCurrent = lifeMax;
        if (Mode == GameManager.GameMode.War) Breach(1, soldier.factionIndex);
        else if (Mode == GameManager.GameMode.Battle) HitBarracks();
    }

    /// <summary>A hit that kills that many, and takes the partition if nobody is left in it.</summary>
    public void HittedByFaction(int count, int factionIndex)
    {
        CheckIfSupportPartition(factionIndex);
        // The parameter hides the field, hence "this". The owner is read after the support check,
        // so a partition that has just joined the attacker is spared.
        if (factionIndex != this.factionIndex) Breach(count, factionIndex);
    }

    /// <summary>A blast kills, but never captures.</summary>
    public void HittedByBomb(int count)
    {
        KillSoldier(count);
        ShowCount();
    }

    /// <summary>Parked soldiers stand in a spiral like a sunflower's seeds: on one spot an army would look like one man.</summary>
    private Vector2 CampSpot(int index)
    {
        const int Spots = 32;
        const float Radius = 0.75f;
        const float GoldenAngle = 137.5f;

        // The root spaces the spots evenly over the disc: index 0 lies about 0.13 out, index 31
        // the full 0.75. Index 32 starts again at 0.13, but turned by 80 degrees, so it misses the
        // first.
        var spot = Position + new Vector2(Radius * MathF.Sqrt((index % Spots + 1f) / Spots), 0).Rotated(GoldenAngle * index);
        // A spot outside the region falls back to the centre. Without a region the comparison with
        // null is false, and the spot stands.
        return shapePartition?.Contains(spot) == false ? Position : spot;
    }

    private void HitBarracks() => Object.Find<BarracksSingle>()?.Hitted(1);

    private void Breach(int kills, int attacker)
    {
        KillSoldier(kills);
        if (soldierCount <= 0) HandOverTo(attacker);
        ShowCount();
    }

    private void Reinforce(Soldier soldier)
    {
        if (soldier.IsHero)
        {
            soldier.StandIn(this);
            return;
        }

        // A soldier counts for as many as his foodNeed, the same number he would kill as an enemy.
        normalSoldierCount += soldier.currentSoldierDataSO.foodNeed;
        // Removed rather than killed, because a bomb's death would set off its blast among
        // friends.
        soldier.Remove();
        if (thisBuildingType == BuildingType.Brothel) Object.Find<PartitionBrothelLogic>()?.SoldierEnter(soldier);
        // A player's soldier who gets this far in a partition that is not the player's must have
        // reached an ally.
        if (!IsPlayers && soldier.factionIndex == Factions.Player) LevelGoalManager.Instance.GiveSoldierToAlly();
    }

    private void Storm(Soldier soldier)
    {
        // Must come before the goal checks, since IsPlayers has to see the new owner.
        HandOverTo(soldier.factionIndex);
        if (IsPlayers && soldier.thisSoldierType == Soldier.SoldierType.Assassin) LevelGoalManager.Instance.AssassinOccupyPartition();
        if (IsPlayers && soldier.thisSoldierType == Soldier.SoldierType.Flying) LevelGoalManager.Instance.FlyingOccupyPartition();
        if (soldier.IsHero) soldier.StandIn(this);
        else soldier.Dead();
    }

    private void WearDown(Soldier soldier)
    {
        var kills = RollCritical(soldier) ? CriticalKills : soldier.currentSoldierDataSO.foodNeed;
        // The walls are rolled only when the defence fails, so one blow is never repelled twice.
        var repelled = RollDefence(soldier) || RollStoutWalls();
        var stole = RollTheft(soldier);

        // A bomb does its damage with the blast of its death.
        if (!repelled && !stole && soldier.thisSoldierType != Soldier.SoldierType.Bomb) KillSoldier(kills);
        if (IsPlayers && Mode == GameManager.GameMode.War) HeroManager.instance?.CheckIfHeroOutAttack(this);
        // The attacker is spent whatever the rolls gave; a bomb's blast follows even when it was
        // repelled.
        soldier.Dead();
    }

    private bool RollCritical(Soldier soldier)
    {
        // Each ladder adds a quarter to the player's chance: 0.1 with two ladders becomes 0.6.
        var ladders = soldier.factionIndex == Factions.Player ? RelicDataManager.Instance.siegeLadderCount : 0;
        if (!Rng.Chance(soldier.critChance + 0.25f * ladders)) return false;

        Proclaim("crit", Color.Red, CosmeticRng.InSquare(0.5f));
        ShowClash(PartitionEffects.CritPath, soldier);
        AudioManager.Instance.PlayClip("crit");
        return true;
    }

    private bool RollDefence(Soldier soldier)
    {
        if (!Rng.Chance(defenceValue)) return false;

        // One unit lower than the crit text, as both can appear for the same soldier.
        Proclaim("defence", Color.Blue, CosmeticRng.InSquare(0.5f) - Vector2.UnitY);
        ShowClash(PartitionEffects.DefencePath, soldier);
        AudioManager.Instance.PlayClip("defence", Position);
        return true;
    }

    private bool RollStoutWalls()
    {
        // Two percent for each upgrade level, so level 5 repels one blow in ten.
        if (!IsPlayers || !Roll(0.02f * PaperDataManager.Instance.GetUpgradeTreeLevel("-1_-1 hard partition"))) return false;

        Proclaim("hardPartition", Color.Black);
        return true;
    }

    private bool RollTheft(Soldier soldier)
    {
        var isThief = soldier is { factionIndex: Factions.Player, thisSoldierType: Soldier.SoldierType.Assassin }
            && soldier.skinDisplayer?.CurrentSkinName() == ThievingSkin;
        if (!isThief || !Rng.Chance(0.02f)) return false;

        SpawnCoinLogic.NewSpawnCoinLogic(Position, 1);
        return true;
    }

    private void ShowClash(string template, Soldier soldier)
    {
        // Drawn from CosmeticRng, apart from the Rng that decides the blows.
        var scatter = CosmeticRng.InSquare() * CosmeticRng.Range(0, 0.5f);
        Templates.Create(template, position: (Position + soldier.Position) / 2 + scatter).Remove(1);
    }

    private void Proclaim(string textKey, Color color, Vector2 offset = default) =>
        TextEffect.NewTextEffect(Position + offset, LanguageManager.GetLocalizedText(textKey), color);
}
