using static Veldrun.Game.LevelGoal.GoalTypeEnum;
using Kind = Veldrun.Game.Partition.BuildingType;

namespace Veldrun.DevTool;

/// <summary>
/// How a player who wants one goal's star bends his ordinary war: which towns he likes to take and to send from, how readily
/// he marches, whether he seeks battle on the road and whether he casts what he holds. He still sees only what is on screen and
/// acts only by pointer. The plain player wishes nothing, and plays as he always does.
/// </summary>
internal sealed record Wish
{
    public static readonly Wish None = new();

    /// <summary>The fewest soldiers worth a march.</summary>
    public int SmallestMarch { get; init; } = 4;

    /// <summary>How long a town rests after it has sent, while it still empties.</summary>
    public float RestSeconds { get; init; } = 2.5f;

    /// <summary>How many soldiers above the need an attack takes along.</summary>
    public int SafetyMargin { get; init; } = 3;

    /// <summary>Kinds of building that he wants to hold, and so values above others as targets.</summary>
    public Kind[] Takes { get; init; } = [];

    /// <summary>Kinds whose soldiers he wants on the road: a town of such a kind marches whenever it has enough.</summary>
    public Kind[] SendsFrom { get; init; } = [];

    /// <summary>Kinds of building that those soldiers are best sent against.</summary>
    public Kind[] SendsAt { get; init; } = [];

    /// <summary>How much a neutral town is worth beside the usual: more to take many towns, less to hold few.</summary>
    public float Neutrals { get; init; } = 1;

    /// <summary>How much an enemy town is worth beside the usual.</summary>
    public float Enemies { get; init; } = 1;

    /// <summary>A town marches out against the enemies that come its way, to fight them on the road.</summary>
    public bool Sallies { get; init; }

    /// <summary>The relic that he picks when it is offered.</summary>
    public string? Relic { get; init; }

    /// <summary>Kinds of building that he raises on a foundation when he may.</summary>
    public Kind[] Builds { get; init; } = [];

    /// <summary>Only a town that enemies march on goes out to meet them.</summary>
    public bool MeetsAttackers { get; init; }

    /// <summary>Casts every ability as soon as it is ready, at the thickest crowd of enemies in sight.</summary>
    public bool Casts { get; init; }

    /// <summary>Sends soldiers that have nothing better to do to the towns of his allies.</summary>
    public bool Gives { get; init; }

    /// <summary>Whether it bends anything.</summary>
    public bool IsPlain => ReferenceEquals(this, None);

    /// <summary>What a player who wants a goal of this kind does for it.</summary>
    public static Wish For(LevelGoal.GoalTypeEnum goal) => goal switch
    {
        occupyNewPartition => new() { Neutrals = 2 },
        killSoldiers => new() { MeetsAttackers = true },
        killKnight or killArcher or destroyCatapult => new() { Sallies = true, Enemies = 1.3f },
        spawnSoldiers => new() { SmallestMarch = 1, RestSeconds = 1 },
        winInTime => new() { Enemies = 1.3f },
        dieSoldierCountLessThan => new() { SafetyMargin = 7 },
        partitionsCountLessThan => new() { Neutrals = 0.3f },
        findTreasure => Holding(Kind.Treasure),
        occupyGranary => Holding(Kind.Granary),
        digGold => Holding(Kind.Mine),
        brothelGetGold => Holding(Kind.Brothel),
        buildBuilding => Holding(Kind.Foundation),
        arrowTowerShoot => Holding(Kind.ArrowTower, Kind.Treasure, Kind.Foundation) with { Relic = "temporary arrow tower", Builds = [Kind.ArrowTower] },
        useMagic => Holding(Kind.CommandPost) with { Casts = true },
        magicKillSoldier => Holding(Kind.CommandPost) with { Casts = true, Sallies = true },
        giveSoldierToAlly => new() { Gives = true },

        spawnKnight => Sending(Kind.Knight),
        spawnShield => Sending(Kind.Shield),
        spawnBomb => Sending(Kind.Bomb),
        spawnSpear => Sending(Kind.Spear),
        spawnAssassin or assassinOccupyPartition => Sending(Kind.Assassin),
        spawnElite => Sending(Kind.Elite),
        spawnFlying or flyingOccupyPartition => Sending(Kind.FlyingSoldiers),
        spawnCatapult or catapultAttack => Sending(Kind.Catapult),
        spawnWizard => Sending(Kind.Wizard),
        spawnBarbarian => Sending(Kind.Barbarian),
        spawnElephant => Sending(Kind.Elephant),
        shootArrow => Sending(Kind.Archer) with { Sallies = true },
        knightKillFootman => Sending(Kind.Knight) with { Sallies = true },
        barbarianKillSoldier => Sending(Kind.Barbarian) with { Sallies = true },
        bombKillSoldier => Sending(Kind.Bomb) with { Sallies = true },
        bombDamageWall => Sending(Kind.Bomb) with { SendsAt = [Kind.Wall] },
        shieldTakeArrow => Sending(Kind.Shield) with { SendsAt = [Kind.Archer] },
        spearKillKnight => Sending(Kind.Spear) with { SendsAt = [Kind.Knight], Sallies = true },

        _ => None,
    };

    private static Wish Holding(params Kind[] kinds) => new() { Takes = kinds, Builds = kinds };

    private static Wish Sending(Kind kind) => new() { Takes = [kind], SendsFrom = [kind], Builds = [kind] };
}
