namespace Veldrun.Game;

/// <summary>Lets one wave of monsters out of one region, to run at the hero.</summary>
public sealed class HeroModeSpawnMonsterLogic : WaveSpawner
{
    /// <summary>While this many live, further monsters are skipped.</summary>
    public const int MostAlive = 250;

    public string waveData = "";

    /// <summary>The soldier template of each kind that a wave string may name.</summary>
    public static IReadOnlyDictionary<string, string> Kinds { get; } = new Dictionary<string, string>
    {
        ["a"] = SoldierTemplates.Footman,
        ["b"] = SoldierTemplates.Folder + "elite",
        ["knight"] = SoldierTemplates.Folder + "knight",
    };

    public override void GetData() => Read(waveData, Kinds);

    public override void SpawnMonster()
    {
        var registry = SoldiersManager.Instance;
        if (registry.aliveSoldiersCountTotal >= MostAlive) return;

        registry.HeroModeSoldierSpawned(SideModes.March(soldierPrefab, Position, Hero.instance!.Position, SideModes.Enemy));
    }
}
