using static Veldrun.Game.Partition;

namespace Veldrun.Game;

/// <summary>One march order: it pays a partition's garrison out as units, one after another, and sends them to a target.</summary>
public sealed class MarchPlan : Behaviour
{
    private const float ReleaseSeconds = 0.05f;
    private const int MostUnitsAfield = 1000;
    private const int FewestUnitsHeard = 5;
    private const int Lanes = 5;

    public Partition fromPartition = null!;
    public Partition toPartition = null!;

    /// <summary>How many of the garrison are to go.</summary>
    public int soldierCount;

    /// <summary>Who gave the order. The units belong to whoever holds the source when they leave.</summary>
    public int factionIndex;

    /// <summary>The lane of the last unit.</summary>
    public int spawnIndex;

    public UnitKind? soldierPrefab;
    public PlanType thisPlanType;

    /// <summary>How many of the garrison one unit costs.</summary>
    public int needCount;

    /// <summary>Across the way, and as long as it: a longer march is a wider one.</summary>
    private Vector2 normalDir;

    private float continuousSpawnTimer;

    public enum PlanType { All, Quarter, Half, ThreeQuarters, AllAndContinuous }

    private float Share => thisPlanType switch
    {
        PlanType.Quarter => 0.25f,
        PlanType.Half => 0.5f,
        PlanType.ThreeQuarters => 0.75f,
        _ => 1,
    };

    private bool FieldIsFull => MostUnitsAfield < factionIndex switch
    {
        0 => FactionPowerManager.Instance.factionASoldiersCount,
        1 => FactionPowerManager.Instance.factionBSoldiersCount,
        2 => FactionPowerManager.Instance.factionCSoldiersCount,
        3 => FactionPowerManager.Instance.factionDSoldiersCount,
        _ => 0,
    };

    /// <summary>Orders a march of the garrison as it is now. The player's plans have a keeper; the computer's have none.</summary>
    public static MarchPlan Order(Partition from, Partition to, PlanType type = PlanType.All, SceneObject? keeper = null) =>
        new SceneObject(keeper == null ? "plan" : "marchPlan", keeper).Add(new MarchPlan
        {
            fromPartition = from,
            toPartition = to,
            soldierCount = from.soldierCount,
            factionIndex = from.factionIndex,
            thisPlanType = type,
        });

    /// <summary>Releases one unit. One that cannot be paid for now is skipped, not put off.</summary>
    public void SpawnSoldier()
    {
        if (GameManager.Instance.thisGameState != GameManager.GameState.Idle) return;

        if (!fromPartition.Exists()) Remove();
        if (!IsAlive || soldierPrefab == null || fromPartition.soldierCount < needCount) return;

        fromPartition.SoldierCountChange(-needCount);
        var clone = fromPartition.IsPlayers ? PaperRunesManager.Instance.clone : 0;
        if (clone > 0 && Rng.Chance(0.03f * clone)) Release(soldierPrefab);
        Release(soldierPrefab);
    }

    /// <summary>Puts a unit in the next lane at the source and sends it off.</summary>
    public void SetSoldier(Soldier unit)
    {
        if (!fromPartition.Exists()) return;

        var registry = SoldiersManager.Instance;
        if (unit.Object.Parent != registry.Object) unit.Object.SetParent(registry.Object);
        registry.WarModeSoldierSpawned(unit);

        spawnIndex = (spawnIndex + 1) % Lanes;
        unit.Position = fromPartition.Position + normalDir * Numbers.Centered(spawnIndex, Lanes, 0.02f);
        unit.SetTargetPartition(toPartition);
        unit.fromPartition = fromPartition;
        unit.factionIndex = fromPartition.factionIndex;
    }

    /// <summary>Takes along the roster hero who waits at the source. He costs no soldiers.</summary>
    public void CheckHero()
    {
        if (fromPartition.StandingHero() is not { } hero) return;

        hero.thisHeroState = PaperHeroController.HeroState.Fighting;
        var unit = NewUnit(SoldierTemplates.RosterHero);
        unit.TurnToHero(hero);
        SetSoldier(unit);

        if (hero.heroActionTime++ > 0 || hero.currentPaperHeroDataSO is not { } data) return;

        if (data.heroAudio != null) AudioManager.Instance.PlayClip(data.heroAudio);
        HeroAppearEffect.NewHeroAppearEffect().ShowHero(data);
    }

    public void PlayMarchAudio()
    {
        if (!fromPartition.IsPlayers || soldierPrefab == null) return;

        if (soldierPrefab.Data is { } data && PaperDataManager.Instance.GetUnitSkinData(data) is { marchAudioClips: [_, ..] clips })
        {
            AudioManager.Instance.PlayClip(CosmeticRng.Pick(clips), fromPartition.Position);
        }
        else
        {
            AudioManager.Instance.PlayRandomClip(soldierPrefab.Sounds, fromPartition.Position);
        }
    }

    /// <summary>A kind without soldier data costs the garrison one soldier a unit.</summary>
    public int GetNeedCountWithType(BuildingType kind) => ((soldierPrefab ?? UnitKind.SentBy(kind)).Data ?? new SoldierDataSO()).foodNeed;

    protected override void OnStart() => Run(March());

    protected override void OnStep()
    {
        if (thisPlanType == PlanType.AllAndContinuous && continuousSpawnTimer.Tick(Time.Delta)) SpawnSoldier();
    }

    private IEnumerator<Wait> March()
    {
        var units = Muster();
        if (units >= FewestUnitsHeard) PlayMarchAudio();

        var dropped = false;
        for (var i = 0; i < units; i++)
        {
            for (var copies = DebugManager.Instance.tenTimesSoldiers ? 10 : 1; copies > 0; copies--) SpawnSoldier();
            if (dropped) break;

            yield return Wait.Seconds(ReleaseSeconds);
            dropped = FieldIsFull;
        }

        if (dropped || thisPlanType != PlanType.AllAndContinuous) Remove();
    }

    /// <summary>Sends off all who are ready at once, and answers how many units the garrison is to pay for.</summary>
    private int Muster()
    {
        if (fromPartition.IsPlayers) MarchLine.Preview(fromPartition, toPartition);
        soldierCount = (soldierCount * Share).RoundToInt();
        CheckHero();
        if (fromPartition.IsPlayers) HeroManager.instance?.CheckHeroMove(fromPartition, toPartition);

        var way = toPartition.Position - fromPartition.Position;
        normalDir = new Vector2(-way.Y, way.X);
        soldierPrefab = UnitKind.SentBy(fromPartition.thisBuildingType);
        SendParkedSoldiers();

        needCount = GetNeedCountWithType(fromPartition.thisBuildingType);
        return needCount == 0 ? 0 : soldierCount / needCount;
    }

    private void SendParkedSoldiers()
    {
        List<Soldier> parked = [];
        if (fromPartition.thisBuildingType == BuildingType.Stronghold)
        {
            (parked, fromPartition.protectedSoldierList) = (fromPartition.protectedSoldierList, []);
        }
        else if (fromPartition.thisBuildingType == BuildingType.Clearing)
        {
            (parked, soldierCount) = (fromPartition.shapePartition?.PlayerSoldiersWithin() ?? [], 0);
        }

        foreach (var soldier in parked.Where(each => each.IsAlive)) soldier.SetTargetPartition(toPartition);
    }

    private Soldier NewUnit(string template) =>
        Templates.Create<Soldier>(template, SoldiersManager.Instance.Object, fromPartition.Position);

    private void Release(UnitKind kind)
    {
        var unit = NewUnit(kind.TemplatePath);
        SetSoldier(unit);
        if (fromPartition.thisBuildingType == BuildingType.Brothel) unit.soldierBuffSys.Slowed();
        if (!fromPartition.IsPlayers) return;

        LevelGoalManager.Instance.PlayerSpawnNewSoldier();
        kind.CountGoal?.Invoke(LevelGoalManager.Instance);
    }
}
