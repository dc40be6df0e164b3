using static Veldrun.Game.LevelGoal.GoalTypeEnum;
using static Veldrun.Game.LevelProgress;
using static Veldrun.Game.Partition;

namespace Veldrun.DevTool;

/// <summary>Finds the goals of a war level that cannot be met on its map, because what they count is not there.</summary>
public sealed class GoalCheck(LevelFile level)
{
    private const int Unlimited = int.MaxValue;

    private readonly Sides sides = new(level);

    public IEnumerable<string> Faults()
    {
        var goals = level.data.levelGoalData.goals.OfType<LevelGoal>().ToList();
        if (goals.Count != GoalCount) yield return $"A war level has {GoalCount} goals, not {goals.Count}.";
        foreach (var goal in goals)
        {
            var (kind, target) = (goal.thisGoalType, goal.targetValue);
            if (target < (kind == dieSoldierCountLessThan ? 0 : 1)) yield return $"The goal {kind} has the target {target}.";
            else if (Most(kind) is var most && target > most) yield return $"The goal {kind} asks for {target}; the map allows {most}.";
        }
    }

    /// <summary>The highest count that the map allows.</summary>
    private int Most(LevelGoal.GoalTypeEnum kind) => kind switch
    {
        occupyNewPartition => Holdable.Count(region => region.owner != Factions.Player),
        maxPartitionCount => Holdable.Count(),
        findTreasure => Takeable(BuildingType.Treasure),
        buildBuilding => Takeable(BuildingType.Foundation),
        occupyGranary => Owned(BuildingType.Granary),

        spawnKnight or knightKillFootman => If(Has(BuildingType.Knight)),
        shootArrow => If(Has(BuildingType.Archer)),
        spawnShield => If(Has(BuildingType.Shield)),
        spawnBomb or bombKillSoldier => If(Has(BuildingType.Bomb)),
        spawnSpear => If(Has(BuildingType.Spear)),
        spawnAssassin or assassinOccupyPartition => If(Has(BuildingType.Assassin)),
        spawnElite => If(Has(BuildingType.Elite)),
        spawnFlying or flyingOccupyPartition => If(Has(BuildingType.FlyingSoldiers)),
        spawnCatapult or catapultAttack => If(Has(BuildingType.Catapult)),
        spawnWizard => If(Has(BuildingType.Wizard)),
        spawnBarbarian or barbarianKillSoldier => If(Has(BuildingType.Barbarian)),
        spawnElephant => If(Has(BuildingType.Elephant)),
        digGold => If(Has(BuildingType.Mine)),
        brothelGetGold => If(Has(BuildingType.Brothel)),
        useMagic or magicKillSoldier => If(Has(BuildingType.CommandPost)),

        killKnight => If(Faces(BuildingType.Knight)),
        killArcher => If(Faces(BuildingType.Archer)),
        destroyCatapult => If(Faces(BuildingType.Catapult)),
        shieldTakeArrow => If(Has(BuildingType.Shield) && Faces(BuildingType.Archer)),
        spearKillKnight => If(Has(BuildingType.Spear) && Faces(BuildingType.Knight)),
        bombDamageWall => If(Has(BuildingType.Bomb) && Faces(BuildingType.Wall)),

        // The shooting tower comes with an item or a relic, or is built on a foundation.
        arrowTowerShoot => If(level.itemBar || Takeable(BuildingType.Treasure) + Takeable(BuildingType.Foundation) > 0),
        giveSoldierToAlly => If(level.regions.Exists(region => sides.IsAlly(region.owner))),
        _ => Unlimited,
    };

    /// <summary>The regions that the player has or can take.</summary>
    private IEnumerable<RegionEntry> Holdable => level.regions.Where(region =>
        region.owner == Factions.Player || region.support || (!sides.IsAlly(region.owner) && Sides.CanFall(region)));

    private static int If(bool possible) => possible ? Unlimited : 0;

    private int Takeable(BuildingType kind) => Holdable.Count(region => region.kind == kind && region.owner != Factions.Player);

    /// <summary>How many buildings of a kind the player can come to own, those built on foundations included.</summary>
    private int Owned(BuildingType kind)
    {
        var buildable = Resources.LoadAll<PartitionTypeDataSO>(PartitionTypeDataSO.Folder)
            .Any(type => type.partitionBuildingType == kind && type.canBuildFromFoundation);
        return Holdable.Count(region => region.kind == kind) + (buildable ? Takeable(BuildingType.Foundation) : 0);
    }

    private bool Has(BuildingType kind) => Owned(kind) > 0;

    /// <summary>Whether an enemy has such a building, or can take a neutral one.</summary>
    private bool Faces(BuildingType kind) =>
        level.regions.Exists(region => region.kind == kind && (sides.IsHostile(region.owner) || region.owner == Factions.Neutral));
}
