namespace Veldrun.Game;

/// <summary>How many of each relic the player has taken in this level. Each rule applies its own coefficient where it reads one.</summary>
public sealed class RelicDataManager : Singleton<RelicDataManager>
{
    public const string TemplatePath = "Prefab/relicDataManager";

    /// <summary>Time for the camera to reach the town before it changes.</summary>
    private const float GranaryDelay = 0.5f;

    // A relic's name, as a name key with "Count" appended, names its field.
    public int reclaimLandCount;
    public int quickRecruitmentCount;
    public int refinedArmorCount;
    public int humanWaveTacticsCount;
    public int strengthenDefenceCount;
    public int selfDestructingGunpowderCount;
    public int temporaryArrowTowerCount;
    public int wellPreparedSoldiersCount;
    public int fullOfStrengthCount;
    public int rapidMarchCount;
    public int temporaryTaxCount;
    public int emergencyConscriptionCount;
    public int fightingBrothersCount;
    public int refindGunpowderCount;
    public int horseSlayingSabreCount;
    public int ironArrowheadsCount;
    public int horseshoesCount;
    public int siegeLadderCount;
    public int enhancedArrowTowerCount;
    public int temporaryArrowTowerCanBuildCount;

    public static RelicDataManager Instance => instance ?? Templates.Create<RelicDataManager>(TemplatePath);

    public void AddRelic(RelicDataSO relicDataSO)
    {
        RelicDisplayPanel.instance?.AddRelicDataSO(relicDataSO);
        NamedFields.Increment(this, GameEngine.NameKey(relicDataSO.relicName) + "Count");
        DataManager.Instance.DataChange();
        PartitionsManager.instance?.UpdateAllPartitions();

        // Some relics raise the player's totals, and these reach the partitions only with the building bonuses.
        PartitionsManager.instance?.GrantBonuses();

        switch (relicDataSO.relicName)
        {
            case "temporary arrow tower": RaiseTower(); break;
            case "well prepared soldiers": OpenGranary(); break;
            case "temporary tax": CollectTax(); break;
        }
    }

    public IEnumerator<Wait> ChangeToGranaryDelay(Partition partition)
    {
        yield return Wait.RealSeconds(GranaryDelay);
        partition.ChangeType((int)Partition.BuildingType.Granary);

        // Otherwise the new granary would feed nobody until some partition changes hands.
        PartitionsManager.instance?.GrantBonuses();
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add<RelicDataManager>();

    private static void RaiseTower()
    {
        // A relic from the developer overlay comes with no treasure, or with that of an earlier level.
        var site = TemporaryDataManager.Instance.currentTreasurePartition is { IsAlive: true } treasure
            ? treasure
            : PartitionsManager.Registry.Find(partition => partition.IsPlayers);
        if (site != null) PaperArrowTower.RaiseBeside(site);
    }

    private static void CollectTax()
    {
        foreach (var partition in PartitionsManager.Registry)
        {
            if (partition.IsPlayers) Coin.DropCoin(partition.Position, Coin.StoneType.PaperCoin);
        }
    }

    private void OpenGranary()
    {
        if (PartitionsManager.instance is not { } map) return;

        if (map.MaxCountNormalPlayerPartition() is { } town)
        {
            MainCam.Instance.PosTo(town.Position);
            Run(ChangeToGranaryDelay(town));
        }

        map.OnAnyBuildingFactionChange();
    }
}
