namespace Veldrun.Game;

/// <summary>A town or building of a war map: it has an owner and a garrison, recruits, and can be captured.</summary>
public sealed partial class Partition : Behaviour
{
    private const float FullLife = 100;
    private const float WallReach = 0.35f;
    private const float FullViewRadius = 5;
    private const float ViewGrowth = 7;

    /// <summary>Any larger, and its count would hang in the next region and be read as that one's.</summary>
    private const float LargestScale = 1.3f;

    public BuildingType thisBuildingType;
    public int factionIndex;

    /// <summary>The region that built it. A partition made from the template has none.</summary>
    public ShapePartition? shapePartition;

    /// <summary>It joins the player when the first of his soldiers arrives.</summary>
    public bool support;

    /// <summary>The soldiers that are parked in a stronghold or a clearing.</summary>
    public List<Soldier> protectedSoldierList = [];

    /// <summary>How far it clears the night.</summary>
    public float viewRadius;

    /// <summary>How hard it is pressed: every hostile garrison, weighted by its nearness.</summary>
    public float partitionDanger;

    public bool IsPlayers => factionIndex == Factions.Player;
    public bool IsNeutral => factionIndex == Factions.Neutral;

    /// <summary>Its place in the table of <see cref="PartitionsDistanceManager"/>, once it was measured.</summary>
    internal int? DistanceRow { get; set; }

    private static GameManager.GameMode Mode => GameManager.Instance.thisGameMode;

    public bool IsFriendlyTo(int faction) => PaperFactionAllyManager.Instance.IsFriendlyForces(factionIndex, faction);

    /// <summary>A click on the partition. What it means depends on what the game is waiting for.</summary>
    public void TouchPartition()
    {
        if (Mode != GameManager.GameMode.War) return;

        var game = GameManager.Instance;
        switch (game.thisGameState)
        {
            case GameManager.GameState.PlayerChoosePartition:
                game.ChoosePartitionAsFirstPlayerPartition(this);
                break;
            case GameManager.GameState.HeroChooseRetreatPartition:
                game.HeroRetreatToPartition(this);
                break;
            case GameManager.GameState.Idle:
                SelectManager.Instance.ChoosePartition(this);
                TutorialManager.instance?.PartitionSelected(this);
                shapeSpriteRenderer?.Object.ShakeRotation(0.15f, 20 * Shaking.OnThePage, 30);
                break;
        }
    }

    /// <summary>The straight distances to all partitions that are neither its owner's nor faction 2's, added up.</summary>
    public float GetDistanceToAllEnemies() => PartitionsManager.Registry
        .Where(other => other.factionIndex != factionIndex && other.factionIndex != 2)
        .Sum(other => Position.DistanceTo(other.Position));

    protected override void OnEnable() => (Object.Find<PartitionBrain>() ?? Object.Add<PartitionBrain>()).partition = this;

    protected override void OnStart()
    {
        countTextMesh ??= Object.FindBelow<Label>();
        spriteRenderer ??= Object.FindBelow<SpriteRenderer>();
        lifeCurrent = lifeMax = FullLife;
        ShowFactionFast();

        spawning = !IsNeutral;
        SpawnSoldier(shapePartition?.beginSoldiersCount ?? 0);
        FixSpawningSoldierSpeed(1);
        SetMaxCount();
        SetDefenceValue();
        GetMiningSpeed();

        AddOutlineHalo();
        if (Mode != GameManager.GameMode.War) StandDown();
        if (Mode is GameManager.GameMode.War or GameManager.GameMode.Title) ShowBuilding();
        if (thisBuildingType == BuildingType.Clearing) BecomeOpenGround();
        if (Mode == GameManager.GameMode.War) TakeUpWar();
        AddBuildingLogic();
        PaperDataManager.Instance.TryUnlockPartition(thisBuildingType);
    }

    protected override void OnStep()
    {
        if (GameManager.Instance.thisGameState == GameManager.GameState.Idle)
        {
            BaseSpawningSoldierLogic();
            MineLogic();
        }

        FollowZoom();
        if (thisBuildingType == BuildingType.Wall && !IsNeutral) StopPassingEnemies();
        if (IsFriendlyTo(Factions.Player)) WidenView();
    }

    protected override void OnFrameEnd() => partitionDanger = IsNeutral ? 0 : MeasureDanger();

    /// <summary>Outside a war a partition does nothing, and shows only as a barrack of the battle mode.</summary>
    private void StandDown()
    {
        Enabled = false;
        if (Mode == GameManager.GameMode.Battle && Object.Find<BarracksSingle>() != null) return;

        Hide(countTextMesh);
        Hide(spriteRenderer);
        if (Mode != GameManager.GameMode.Battle) Hide(shadowSpriteRenderer);
    }

    private void BecomeOpenGround()
    {
        PartitionsManager.Registry.Remove(this);
        Enabled = false;
        HidePictures();
    }

    private void TakeUpWar()
    {
        // No step runs behind the level intro, and the buildings should not jump in size when it closes.
        FollowZoom();
        if (shapeSpriteRenderer != null) PartitionShape.AddTo(shapeSpriteRenderer);
    }

    /// <summary>Buildings grow as the camera pulls out, so that they stay readable.</summary>
    private void FollowZoom() => Object.SetScale(Math.Min(Camera.Size * 0.15f + 0.45f, LargestScale));

    private void StopPassingEnemies()
    {
        foreach (var soldier in GameEngine.GetSoldiersInCircle(Position, WallReach))
        {
            if (!IsFriendlyTo(soldier.factionIndex) && soldier.targetPartition != this) soldier.SetTargetPartition(this);
        }
    }

    private void WidenView()
    {
        if (viewRadius < FullViewRadius * (1 + 0.08f * PaperRunesManager.Instance.recon)) viewRadius += ViewGrowth * Time.Delta;
    }

    private float MeasureDanger()
    {
        var relations = PaperFactionAllyManager.Instance;
        PartitionsDistanceManager? distances = null;
        var danger = 0f;
        foreach (var other in PartitionsManager.Registry)
        {
            if (other.IsNeutral || relations.IsFriendlyForces(factionIndex, other.factionIndex)) continue;

            // Asked for this late because the table is built only once, and the registry is empty until the match begins.
            distances ??= PartitionsDistanceManager.Instance;
            var distance = distances.GetDistanceOfPartitions(other, this);
            if (distance > 0) danger += other.soldierCount / (3 * distance);
        }

        return danger;
    }
}
