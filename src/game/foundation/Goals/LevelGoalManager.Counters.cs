/*
 * Keeps the numbers behind the level goals and tests the goals as soon as a number changes. Game
 * code calls the method for its event; the method raises its counter and passes the new value to
 * CheckGoal, which completes and saves the open goals that it satisfies. CountOf reads the same
 * counters back for a goal's progress line. The kinds that set an upper limit are left out of
 * these tests and wait for WinLevel.
 */
using Kind = Veldrun.Game.LevelGoal.GoalTypeEnum;

namespace Veldrun.Game;

// The counters of one play, and the events that raise them.
public sealed partial class LevelGoalManager
{
    /// <summary>
    /// The counters start at zero with the manager; SetData replaces the goals but leaves the
    /// counters as they are.
    /// </summary>
    public int playerOccupyNewPartition;
    public int playerSoldierKillSoldier;
    public int playerSpawnSoldier;
    /// <summary>
    /// Overwritten with the current holdings at each first-time capture, so it can fall as well as
    /// rise. A goal that it has completed stays completed.
    /// </summary>
    public int maxPartitionCount;
    public int killKnightCount;
    public int spawnKnightCount;
    public int knightKillSoldierCount;
    public int shootArrowCount;
    public int killArcherCount;
    public int findTreasureCount;
    public int occupyGranaryCount;
    public int arrowTowerShootCount;
    /// <summary>
    /// Compared with its goal only in WinLevel, where fewer is better: with a limit of 5, a win
    /// after 5 deaths completes the goal and one after 6 does not.
    /// </summary>
    public int dieSoldiersCount;
    public int spawnShieldCount;
    public int digGoldCount;
    public int shieldTakeArrowCount;
    public int spawnBombCount;
    public int bombDamageWallCount;
    public int bombKillSoldierCount;
    public int buildBuildingCount;
    public int spawnSpearCount;
    public int spearKillKnightCount;
    public int spawnAssassinCount;
    public int assassinOccupyPartitionCount;
    public int giveSoldierToAllyCount;
    public int spawnEliteCount;
    public int spawnFlyingCount;
    public int flyingOccupyPartitionCount;
    public int spawnCatapultCount;
    public int catapultAttackCount;
    public int destroyCatapulyCount;
    public int spawnWizardCount;
    public int spawnBarbarianCount;
    public int barbarianKillSoldierCount;
    public int useMagicCount;
    public int magicKillSoldierCount;
    public int brothelGetGoldCount;
    public int spawnElephantCount;

    /// <summary>A partition has come into the player's hands for the first time. Only then are the holdings counted.</summary>
    public void PlayerOccupyNewPartition()
    {
        // The increment comes first, so the test sees this capture too: with a target of 3, the
        // third call passes 3 and completes the goal.
        CheckGoal(++playerOccupyNewPartition, Kind.occupyNewPartition);
        // Stored as well as tested, because CountOf reads the field for the goal's progress line.
        maxPartitionCount = PartitionsHeld;
        CheckGoal(maxPartitionCount, Kind.maxPartitionCount);
        // A fresh count of the granaries held, not a running total, so one lost since the last
        // capture is no longer in it. Without a PartitionsManager it is 0.
        occupyGranaryCount = PartitionsManager.instance?.PlayerTargetTypePartitionCount(Partition.BuildingType.Granary) ?? 0;
        CheckGoal(occupyGranaryCount, Kind.occupyGranary);
    }

    /// <summary>
    /// No CheckGoal here: its test is "at least", which would complete a limit goal once enough
    /// soldiers had died.
    /// </summary>
    public void DieSoldier() => dieSoldiersCount++;

    /// <summary>
    /// Each of these methods must name the kind that CountOf pairs with its counter, or the
    /// progress line would show one number while another decides the goal. Calls after completion
    /// still count, but Complete returns early, so nothing is saved or shown again.
    /// </summary>
    public void PlayerSoldierKillSoldier() => CheckGoal(++playerSoldierKillSoldier, Kind.killSoldiers);
    public void PlayerSpawnNewSoldier() => CheckGoal(++playerSpawnSoldier, Kind.spawnSoldiers);
    /// <summary>
    /// Raises only the knight count; a kill that should also count for killSoldiers needs its own
    /// call to PlayerSoldierKillSoldier.
    /// </summary>
    public void KillKnight() => CheckGoal(++killKnightCount, Kind.killKnight);
    public void SpawnKnight() => CheckGoal(++spawnKnightCount, Kind.spawnKnight);
    public void KnightKillFootman() => CheckGoal(++knightKillSoldierCount, Kind.knightKillFootman);
    public void ShootArrow() => CheckGoal(++shootArrowCount, Kind.shootArrow);
    public void KillArcher() => CheckGoal(++killArcherCount, Kind.killArcher);
    public void FindTreasure() => CheckGoal(++findTreasureCount, Kind.findTreasure);
    public void ArrowTowerShoot() => CheckGoal(++arrowTowerShootCount, Kind.arrowTowerShoot);
    public void SpawnShield() => CheckGoal(++spawnShieldCount, Kind.spawnShield);
    /// <summary>
    /// Counts calls, not an amount of gold, as does BrothelGetGold.
    /// </summary>
    public void DigGold() => CheckGoal(++digGoldCount, Kind.digGold);
    public void ShieldTakeArrow() => CheckGoal(++shieldTakeArrowCount, Kind.shieldTakeArrow);
    public void SpawnBomb() => CheckGoal(++spawnBombCount, Kind.spawnBomb);
    public void BombDamageWall() => CheckGoal(++bombDamageWallCount, Kind.bombDamageWall);
    /// <summary>
    /// Adds one per call despite the plural name, so two soldiers killed by one bomb take two calls
    /// to count as two.
    /// </summary>
    public void BombKillSoldiers() => CheckGoal(++bombKillSoldierCount, Kind.bombKillSoldier);
    public void BuildBuilding() => CheckGoal(++buildBuildingCount, Kind.buildBuilding);
    public void SpawnSpear() => CheckGoal(++spawnSpearCount, Kind.spawnSpear);
    public void SpearKillKnight() => CheckGoal(++spearKillKnightCount, Kind.spearKillKnight);
    public void SpawnAssassin() => CheckGoal(++spawnAssassinCount, Kind.spawnAssassin);
    public void AssassinOccupyPartition() => CheckGoal(++assassinOccupyPartitionCount, Kind.assassinOccupyPartition);
    public void GiveSoldierToAlly() => CheckGoal(++giveSoldierToAllyCount, Kind.giveSoldierToAlly);
    public void SpawnElite() => CheckGoal(++spawnEliteCount, Kind.spawnElite);
    public void SpawnFlying() => CheckGoal(++spawnFlyingCount, Kind.spawnFlying);
    public void FlyingOccupyPartition() => CheckGoal(++flyingOccupyPartitionCount, Kind.flyingOccupyPartition);
    public void SpawnCatapult() => CheckGoal(++spawnCatapultCount, Kind.spawnCatapult);
    public void CatapultAttack() => CheckGoal(++catapultAttackCount, Kind.catapultAttack);
    public void DestroyCatapult() => CheckGoal(++destroyCatapulyCount, Kind.destroyCatapult);
    public void SpawnWizard() => CheckGoal(++spawnWizardCount, Kind.spawnWizard);
    public void SpawnBarbarian() => CheckGoal(++spawnBarbarianCount, Kind.spawnBarbarian);
    public void BarbarianKillSoldier() => CheckGoal(++barbarianKillSoldierCount, Kind.barbarianKillSoldier);
    public void UseMagic() => CheckGoal(++useMagicCount, Kind.useMagic);
    public void MagicKillSoldier() => CheckGoal(++magicKillSoldierCount, Kind.magicKillSoldier);
    public void BrothelGetGold() => CheckGoal(++brothelGetGoldCount, Kind.brothelGetGold);
    /// <summary>
    /// A further kind of goal needs a counter, a method like this one and an arm in CountOf;
    /// without the arm, CountOf throws when the goal's progress line is built.
    /// </summary>
    public void SpawnElephant() => CheckGoal(++spawnElephantCount, Kind.spawnElephant);

    /// <summary>Where this play stands on a kind of goal; for the goal against the clock, in whole seconds.</summary>
    public int CountOf(Kind kind) => kind switch
    {
        Kind.occupyNewPartition => playerOccupyNewPartition,
        Kind.killSoldiers => playerSoldierKillSoldier,
        Kind.spawnSoldiers => playerSpawnSoldier,
        Kind.maxPartitionCount => maxPartitionCount,
        Kind.killKnight => killKnightCount,
        Kind.spawnKnight => spawnKnightCount,
        Kind.knightKillFootman => knightKillSoldierCount,
        Kind.shootArrow => shootArrowCount,
        Kind.killArcher => killArcherCount,
        Kind.findTreasure => findTreasureCount,
        Kind.winInTime => (int)GameManager.Instance.levelTimer,
        Kind.occupyGranary => occupyGranaryCount,
        Kind.arrowTowerShoot => arrowTowerShootCount,
        Kind.dieSoldierCountLessThan => dieSoldiersCount,
        Kind.partitionsCountLessThan => PartitionsHeld,
        Kind.spawnShield => spawnShieldCount,
        Kind.digGold => digGoldCount,
        Kind.shieldTakeArrow => shieldTakeArrowCount,
        Kind.spawnBomb => spawnBombCount,
        Kind.bombDamageWall => bombDamageWallCount,
        Kind.bombKillSoldier => bombKillSoldierCount,
        Kind.buildBuilding => buildBuildingCount,
        Kind.spawnSpear => spawnSpearCount,
        Kind.spearKillKnight => spearKillKnightCount,
        Kind.spawnAssassin => spawnAssassinCount,
        Kind.assassinOccupyPartition => assassinOccupyPartitionCount,
        Kind.giveSoldierToAlly => giveSoldierToAllyCount,
        Kind.spawnElite => spawnEliteCount,
        Kind.spawnFlying => spawnFlyingCount,
        Kind.flyingOccupyPartition => flyingOccupyPartitionCount,
        Kind.spawnCatapult => spawnCatapultCount,
        Kind.catapultAttack => catapultAttackCount,
        Kind.destroyCatapult => destroyCatapulyCount,
        Kind.spawnWizard => spawnWizardCount,
        Kind.spawnBarbarian => spawnBarbarianCount,
        Kind.barbarianKillSoldier => barbarianKillSoldierCount,
        Kind.useMagic => useMagicCount,
        Kind.magicKillSoldier => magicKillSoldierCount,
        Kind.brothelGetGold => brothelGetGoldCount,
        Kind.spawnElephant => spawnElephantCount,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
