namespace Veldrun.Game;

// The kinds of building, and what each does when it is taken or built.
public sealed partial class Partition
{
    /// <summary>A treasure has paid out its relic.</summary>
    public bool treasureGot;

    /// <summary>Level files and the save store these by number, so new kinds go at the end.</summary>
    public enum BuildingType
    {
        Town, Granary, Arsenal, ArrowTower, TrainingGround, BlackSmith, Paddy, Wall, BigTown, SpecialForces,
        Assassin, WasteLand, Treasure, Mine, FlyingSoldiers, Archer, Knight, Bomb, Elite, Foundation,
        Clearing, Altar, Shooter, Fat, Catapult, Giant, Spear, Shield, Newbie, Flamethrower,
        Stronghold, Lighthouse, MagicBall, Pass, Wizard, Barbarian, Elephant, Ballista, Brothel, Casino,
        CommandPost,
    }

    /// <summary>Soldiers that arrive here stay on the map instead of going in, so it cannot be taken by them.</summary>
    public bool ParksArrivals => thisBuildingType is BuildingType.Stronghold or BuildingType.Clearing;

    private BuildingTraits Traits => thisBuildingType switch
    {
        BuildingType.ArrowTower => new(RecruitFactor: 0.5f),
        BuildingType.Paddy => new(RecruitFactor: 2, Cap: 30),
        BuildingType.Wall => new(Defence: 0.6f),
        BuildingType.BigTown => new(Cap: 100, Defence: 0.2f),
        BuildingType.WasteLand or BuildingType.Brothel => new(RecruitFactor: 0),
        BuildingType.Newbie => new(RecruitFactor: 2),
        _ => new(RecruitFactor: 1),
    };

    /// <summary>What the building gives when the player first takes it, or when it is built.</summary>
    public void CheckPartitionTypeBuff()
    {
        switch (thisBuildingType)
        {
            case BuildingType.Treasure when !treasureGot: OpenTreasure(); break;
            case BuildingType.Granary: Announce("captureTheGranary", "recruitmentSpeedIncreasedBy20%"); break;
            case BuildingType.Arsenal: Announce("captureTheArsenal", "critChanceIncreasedBy25%"); break;
            case BuildingType.TrainingGround: Announce("captureTheTrainingGround", "soldierMoveSpeedIncreasedBy30%"); break;
            case BuildingType.BlackSmith: Announce("captureTheBlackSmith", "defenceChanceIncreasedBy25%"); break;
            case BuildingType.Foundation: OfferToBuild(); break;
            case BuildingType.Altar: GameManager.Instance.AltarTaken(this); break;
            case BuildingType.Lighthouse: PlayerDataManager.Instance.OccupyLighthouse(); break;
            case BuildingType.CommandPost: Object.Find<PartitionCommandPostLogic>()?.PlayerOccupy(); break;
        }
    }

    /// <summary>Rebuilds it as another kind. The cap changes at once, recruitment and defence at the next change of hands.</summary>
    public void ChangeType(int newType)
    {
        thisBuildingType = (BuildingType)newType;
        SetMaxCount();
        ShowBuilding();
        CheckPartitionTypeBuff();

        if (thisBuildingType == BuildingType.ArrowTower) PaperArrowTower.RaiseBeside(this);

        if (IsPlayers && PaperRunesManager.Instance.engineering is > 0 and var engineering)
        {
            SpawnSoldier((4f * engineering).RoundToInt());
        }
    }

    private static void Announce(string titleKey, string contentKey) => EffectCanvas.Instance.ShowSpecialEventDisplayContainer(
        LanguageManager.GetLocalizedText(titleKey), LanguageManager.GetLocalizedText(contentKey));

    private void OpenTreasure()
    {
        treasureGot = true;
        GameCanvas.Instance.SpawnRelicChoosePanel();
        PlayerDataManager.Instance.FindATreasure();
        MainCam.Instance.PosTo(Position);
        Templates.Create(PartitionEffects.TreasureOpenPath, position: Position).Remove(3);
        TemporaryDataManager.Instance.currentTreasurePartition = this;
        LevelGoalManager.Instance.FindTreasure();
    }

    private void OfferToBuild()
    {
        GameManager.Instance.FoundationPartitionTaken(this);
        MainCam.Instance.PosTo(Position);
    }

    private void AddBuildingLogic()
    {
        switch (thisBuildingType)
        {
            case BuildingType.Brothel: Object.Add<PartitionBrothelLogic>(); break;
            case BuildingType.Casino: Object.Add<PartitionCasinoLogic>(); break;
            case BuildingType.CommandPost: Object.Add<PartitionCommandPostLogic>(); break;
        }
    }

    private readonly record struct BuildingTraits(float RecruitFactor = 1, int Cap = 50, float Defence = 0);
}
