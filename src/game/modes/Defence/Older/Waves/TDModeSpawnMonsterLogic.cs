namespace Veldrun.Game;

/// <summary>Lets one wave of the older tower defence out of one partition.</summary>
public sealed class TDModeSpawnMonsterLogic : WaveSpawner
{
    public string waveString = "";

    /// <summary>The soldier template of each kind that a wave string may name.</summary>
    public static IReadOnlyDictionary<string, string> Kinds { get; } = new Dictionary<string, string>
    {
        ["a"] = SoldierTemplates.OlderFolder + "soldier",
        ["b"] = SoldierTemplates.OlderFolder + "soldierB",
        ["c"] = SoldierTemplates.OlderFolder + "soldierC",
    };

    public override void GetData() => Read(waveString, Kinds);

    public override void SpawnMonster() =>
        SoldiersManager.Instance.TDModeSoldierSpawned(SideModes.March(soldierPrefab, Position, TDBase.instance!.Position));

    protected override void Finished() => SoldiersManager.Instance.CheckModeEnd();
}
