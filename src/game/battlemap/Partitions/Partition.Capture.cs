/*
 * Carries a partition from one owner to the next. HandOverTo fixes the order: PartitionLost acts
 * for the old owner, then factionIndex changes, then FactionChange refreshes all that depends on
 * the owner. A capture by the player adds relic effects and a celebration each time, but the
 * first-capture rewards come only once per partition.
 */
namespace Veldrun.Game;

// Changing hands.
public sealed partial class Partition
{
    /// <summary>
    /// Every capture by the player starts this period, relic or not; without the relic
    /// ConscriptionFactor just yields 1.
    /// </summary>
    private const float ConscriptionSeconds = 3;

    /// <summary>The player has taken it before, and had the rewards for that.</summary>
    public bool occupiedByPlayer;

    /// <summary>A support partition comes over, garrison and all, as soon as the player reaches it.</summary>
    public void CheckIfSupportPartition(int soldierFactionIndex)
    {
        if (!support || soldierFactionIndex != Factions.Player) return;

        HandOverTo(Factions.Player);
        // Cleared before the count is drawn again, since ShowCount paints a support partition's
        // label blue and adds the support text. ShowCount does not restore the colour, hence the
        // explicit black.
        support = false;
        ColorCount(Color.Black);
        ShowCount();
    }

    /// <summary>Runs just before the owner changes.</summary>
    public void PartitionLost()
    {
        if (IsPlayers && RelicDataManager.Instance.selfDestructingGunpowderCount > 0)
        {
            Templates.Create(SelfDestructingGunpowder.TemplatePath, position: Position);
        }
    }

    /// <summary>All that follows from a new owner, who is in <see cref="factionIndex"/> already.</summary>
    public void FactionChange()
    {
        // A neutral partition does not recruit: BaseSpawningSoldierLogic returns at once while
        // this is false.
        spawning = !IsNeutral;
        ShowFactionColor();
        SetMaxCount();
        GetMiningSpeed();
        PartitionsManager.instance?.OnAnyBuildingFactionChange();

        if (IsPlayers && !occupiedByPlayer) RewardFirstCapture();
        GameManager.Instance.OccupyPartition(this);
        foreach (var tower in Object.AllBelow<ArrowTower>()) tower.Serve(this);

        if (IsPlayers)
        {
            ApplyCaptureRelics();
            Celebrate();
            PlayerDataManager.Instance.PlayerOccupyPartition();
        }
        else
        {
            PlayerDataManager.Instance.EnemyOccupyPartition();
        }

        Object.Find<SkinDisplayer>()?.OnFactionChange();
    }

    /// <summary>The whole change of hands, from the old owner's loss on.</summary>
    public void HandOverTo(int faction)
    {
        // Must come before the assignment, because the gunpowder relic works only if the partition
        // still counts as the player's.
        PartitionLost();
        factionIndex = faction;
        FactionChange();
    }

    private void RewardFirstCapture()
    {
        occupiedByPlayer = true;
        CheckPartitionTypeBuff();
        LevelGoalManager.Instance.PlayerOccupyNewPartition();
        SpawnCoinLogic.NewSpawnCoinLogic(Position, 1);
        // Each upgrade level adds 2%: level 5 gives a 10% chance, split by the next roll into 9%
        // for a paper coin and 1% for a tally. At level 0 Roll fails without drawing a number.
        if (!Roll(0.02f * PaperDataManager.Instance.GetUpgradeTreeLevel("-3 1 good research"))) return;

        Coin.DropCoin(Position, Rng.Chance(0.9f) ? Coin.StoneType.PaperCoin : Coin.StoneType.Tally);
        Proclaim("goodResearch", Color.Black);
    }

    private void ApplyCaptureRelics()
    {
        var relics = RelicDataManager.Instance;
        if (relics.strengthenDefenceCount > 0)
        {
            // Two relics add 20 soldiers. They go straight to the counter, so neither maxCount nor
            // the fighting-brothers roll of SpawnSoldier applies.
            normalSoldierCount += 10 * relics.strengthenDefenceCount;
            ShowCount();
            Proclaim("strengthenDefenceGain", Color.Green);
        }

        if (relics.temporaryArrowTowerCanBuildCount > 0)
        {
            // This relic is a stock that is used up, one tower per capture.
            relics.temporaryArrowTowerCanBuildCount--;
            var tower = Templates.Create<ArrowTower>(ArrowTower.TemplatePath, Object, Position + 0.4f * Rng.Direction());
            tower.Object.SetScale(0.5f);
            // FactionChange has already gone through the existing towers, so the new one must be
            // given its partition here.
            tower.Serve(this);
        }

        (emergencyConscriptionBuff, emergencyConscriptionTimer) = (true, ConscriptionSeconds);
    }

    private void Celebrate()
    {
        AudioManager.Instance.PlayClip("playerGetPartition");
        Templates.Create(PartitionEffects.TakenFlagPath, position: Position).Remove(3);
        TutorialManager.instance?.PartitionGet(this);
    }
}
