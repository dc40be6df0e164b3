using static Veldrun.Game.Partition;

namespace Veldrun.Game;

// The choices on the map that hold up play: where to start, what to build, which hero to call, and where he retreats to.
public sealed partial class GameManager
{
    /// <summary>The altar whose capture opened the hero choice.</summary>
    public Partition? currentAltarPartition;

    /// <summary>The item of the hero who is choosing where to retreat.</summary>
    public HeroStateContainer? currentHeroStateContainer;

    /// <summary>The start partition that is picked but not yet confirmed.</summary>
    public Partition? fundationTempChoosePartition;

    public void ChoosePartitionAsFirstPlayerPartition(Partition partition)
    {
        if (!partition.IsNeutral || partition.thisBuildingType is BuildingType.WasteLand or BuildingType.Clearing) return;

        fundationTempChoosePartition?.HideSelectedEffect();
        fundationTempChoosePartition = partition;
        partition.ShowSelectEffect();
        GameCanvas.instance?.ChooseFirstPartitionPanel();
    }

    public void ChoosePartitionAsFirstPlayerPartitionConfirm()
    {
        if (fundationTempChoosePartition is not { } start) return;

        start.HideSelectedEffect();
        start.HandOverTo(Factions.Player);
        EnterState(GameState.Idle);
        EffectCanvas.Instance.HideChooseBeginPartitionTip();
    }

    public void FoundationPartitionTaken(Partition partition)
    {
        GamePause();
        GameCanvas.instance?.SpawnFoundationBuildPanel().currentPartition = partition;
    }

    public void FoundationPartitionBuild(Partition foundationPartition, PartitionTypeDataSO partitionTypeDatSO)
    {
        GameUnPause();
        foundationPartition.ChangeType((int)partitionTypeDatSO.partitionBuildingType);
        PlayerDataManager.Instance.FoundationBuild();
        LevelGoalManager.Instance.BuildBuilding();
    }

    public void AltarTaken(Partition partition)
    {
        GamePause();
        currentAltarPartition = partition;
        GameCanvas.instance?.SpawnHeroChoosePanel();
    }

    public void HeroEnterChooseRetretPartition(HeroStateContainer heroStateContainer)
    {
        EnterState(GameState.HeroChooseRetreatPartition);
        GamePause();
        currentHeroStateContainer = heroStateContainer;
        SelectManager.Instance.EnterHeroChooseRetretPartition();
    }

    public void HeroRetreatToPartition(Partition targetPartition)
    {
        EnterState(GameState.Idle);
        GameUnPause();
        if (currentHeroStateContainer is { } hero) HeroManager.Instance.HeroRetreatToPartition(hero, targetPartition);
    }

    /// <summary>A magic ball that changes hands changes how fast the abilities come back.</summary>
    public void OccupyPartition(Partition partition)
    {
        if (partition.thisBuildingType == BuildingType.MagicBall) AbilityPanel.instance?.RefreshContainers();
    }

    public void PlayerOccupyNewPartition(Partition partition) => OccupyPartition(partition);

    public void EnemyOccupyNewPartition(Partition partition) => OccupyPartition(partition);

    private void BeginStartChoice()
    {
        EnterState(GameState.PlayerChoosePartition);
        EffectCanvas.Instance.ShowChooseBeginPartitionTip();
    }
}
