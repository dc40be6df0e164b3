namespace Veldrun.Game;

/// <summary>The section of a level file for a tower defence with freely placed towers. Each enemy region spawns the waves.</summary>
public sealed class OlderDefenceSetup : DefenceSetup
{
    /// <summary>A band's start counts waves here, not seconds.</summary>
    public HeroModeLevelDataSO waves = new();

    public int waveCount;

    /// <summary>Waves a second.</summary>
    public float spawnSpeed = 0.1f;

    public override void Place(LevelFile level, IReadOnlyList<ShapePartition> regions)
    {
        base.Place(level, regions);
        foreach (var region in regions.Where(region => region.factionIndex > Factions.Player))
        {
            region.AddNormalPartiton();
            region.Object.Picture("modes/spawnCave", 1, region.factionIndex);
        }

        Props.Stand(new TDMonsterManager { levelDataSO = waves, waveIndexTotal = waveCount, spawningSpeed = spawnSpeed }, "waves");
        TowerBuildPanel.Build(GameCanvas.Instance.TDModeRoot);
    }

    public override IEnumerable<string> Faults(LevelFile level)
    {
        var caves = level.regions.Where(region => region.owner > Factions.Player).Select(region => region.at).ToList();
        if (caves.Count == 0) yield return "No enemy region spawns the waves.";
        if (waveCount < 1) yield return "There are no waves.";

        foreach (var fault in WaveSpawner.Faults(waves, TDModeSpawnMonsterLogic.Kinds).Concat(RouteFaults(caves))) yield return fault;
    }
}
