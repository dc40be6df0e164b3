namespace Veldrun.Game;

/// <summary>One of the things that a war level asks of the player besides winning. Each is worth a star.</summary>
public sealed class LevelGoal
{
    public enum GoalTypeEnum
    {
        occupyNewPartition,
        killSoldiers,
        spawnSoldiers,
        maxPartitionCount,
        killKnight,
        spawnKnight,
        knightKillFootman,
        shootArrow,
        killArcher,
        findTreasure,
        winInTime,
        occupyGranary,
        arrowTowerShoot,
        dieSoldierCountLessThan,
        partitionsCountLessThan,
        spawnShield,
        digGold,
        shieldTakeArrow,
        spawnBomb,
        bombDamageWall,
        bombKillSoldier,
        buildBuilding,
        spawnSpear,
        spearKillKnight,
        spawnAssassin,
        assassinOccupyPartition,
        giveSoldierToAlly,
        spawnElite,
        spawnFlying,
        flyingOccupyPartition,
        spawnCatapult,
        catapultAttack,
        destroyCatapult,
        spawnWizard,
        spawnBarbarian,
        barbarianKillSoldier,
        useMagic,
        magicKillSoldier,
        brothelGetGold,
        spawnElephant,
    }

    public string description = "";
    public bool isCompleted;
    public GoalTypeEnum thisGoalType;
    public int targetValue;

    /// <summary>The goal's line with the progress of this play, also for a goal that was completed in an earlier one.</summary>
    public string descriptionFixed => $"{LanguageManager.GetText(thisGoalType.ToString())}  {Progress}";

    private string Progress => thisGoalType == GoalTypeEnum.winInTime
        ? $"{GameManager.Instance.levelTimer.Text("0.#")}s/{((float)targetValue).Text("0.#")}s"
        : $"{LevelGoalManager.Instance.CountOf(thisGoalType).Text()}/{targetValue.Text()}";

    public LevelGoal Copy() => (LevelGoal)MemberwiseClone();
}
